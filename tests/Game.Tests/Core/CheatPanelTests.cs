/*
 * Starts the game with the cheat package and follows its panel: the two ad buttons must change the
 * SDK's test switches and their own labels, a banner must be closed, and the close button must
 * hide the panel.
 */
namespace Zorvelkan.Tests;

public sealed class CheatPanelTests
{
    [Fact]
    public void The_cheat_package_opens_a_panel_that_switches_ads()
    {
        using var game = HeadlessGame.Start(new GameSetup { Kit = Kits.Package("cheat") });
        var panel = game.WaitFor<CheatPanel>();

        game.Click(panel.btnAd);
        game.Click(panel.btnNoAd);

        Assert.Equal((true, false), (SDKManager.TestMode, SDKManager.TestHasAd));
        Assert.Equal(["打开广告", "有视频广告"], new[] { panel.btnAd, panel.btnNoAd }.Select(button => button.Node.GetInChildren<Label>()!.Text));
        Assert.NotEmpty(game.KitCalls("CloseAd banner"));

        game.Click(panel.btnClose);
        Assert.False(game.IsShown<CheatPanel>());
    }
}
