/*
 * Plays a headless game with the two upgrade cards on the start screen and checks what they cost,
 * what they show and when they are missing. The tests pass their player state to Start, which
 * tunes the prices, then click cards or dispatch a restart. Describe turns a card's visible parts
 * into a short string, so that the rows of a theory can be compared as text.
 */
namespace Zorvelkan.Tests;

public sealed class UpgradeTests
{
    [Fact]
    public void Upgrades_bought_with_gems_and_with_a_video_survive_a_relaunch()
    {
        using var game = Start(new() { GemsBalance = 115 });
        var (view, prices) = (game.Get<UpgradeButtonsView>(), game.Get<UpgradeUtil>());
        // Taken from the price helper before anything is bought, because both prices are asked for
        // at level 0.
        var left = 115 - prices.GetKickPrice(0) - prices.GetMultiplierPrice(0);

        game.Click(view.KickItem);
        game.Click(view.MultiplierItem);
        // The rest no longer pays for a second multiplier level, so this click must change
        // nothing. The kick click after it starts a video, which earns no level when closed early.
        game.Click(view.MultiplierItem);
        game.Click(view.KickItem);
        game.CloseVideoEarly();
        Assert.Equal((1, 1), (game.Model.KickLevel, game.Model.MultiplierLevel));

        game.Click(view.KickItem);
        game.RunUntil(() => game.Model.KickLevel == 2);
        game.Relaunch();

        Assert.Equal((2, 1, left), (game.Model.KickLevel, game.Model.MultiplierLevel, game.Model.GemsBalance));
        // The card counts from one, so the stored kick level 2 reads as 3.
        Assert.Equal("等级 3", game.Get<UpgradeButtonsView>().KickItem._valueField.Text);
    }

    /// <summary>
    /// At 150 gems both cards carry a hand. One gem more adds a tip to a single card, which alone
    /// keeps its hand: the kick, or the multiplier once the wall was reached.
    /// </summary>
    [Theory]
    [InlineData(50, 0, false, false, "price hand", "dimmed")]
    [InlineData(150, 0, false, false, "price hand", "price hand")]
    [InlineData(151, 0, false, false, "price tip hand", "price")]
    [InlineData(151, 0, true, false, "price", "price tip hand")]
    [InlineData(0, 4, false, false, "video", "dimmed")]
    [InlineData(0, 5, false, false, "video", "video")]
    [InlineData(0, 5, false, true, "dimmed", "dimmed")]
    public void The_cards_show_how_to_pay_and_which_would_help(int gems, int kickLevel, bool hitWall, bool isVip, string kick, string multiplier)
    {
        using var game = Start(new() { GemsBalance = gems, KickLevel = kickLevel, IsVipSubscription = isVip });
        // Set on the running model, so the restart has to follow before the cards are read.
        game.Model.IsWallWasReached = hitWall;
        game.Dispatch(LevelEvents.Restart);

        var view = game.Get<UpgradeButtonsView>();
        Assert.Equal((kick, multiplier), (Describe(view.KickItem), Describe(view.MultiplierItem)));
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(2, Kits.NoVideo)]
    public void There_are_no_cards_on_the_first_level_or_without_a_video(int level, string? kit)
    {
        using var game = HeadlessGame.Start(level, new GameSetup { Player = new() { GemsBalance = 500 }, Kit = kit });
        Assert.False(game.IsShown<UpgradeItemView>());
    }

    private static HeadlessGame Start(PlayerStateData player) => HeadlessGame.Start(level: 2, new GameSetup { Player = player }
        .Tuned<UpgradeSettings>(prices => (prices.KickPriceBase, prices.MultiplierPriceBase) = (50, 60)));

    /// <summary>
    /// Names are joined in the order of this array, so expected strings must keep it: "price tip
    /// hand", not "hand price tip".
    /// </summary>
    private static string Describe(UpgradeItemView item)
    {
        (string Name, Node Node)[] parts =
        [
            ("price", item._priceBadgeActive), ("dimmed", item._priceBadgeDimmed), ("video", item._freeBadge),
            ("tip", item._tooltip), ("hand", item._hand),
        ];
        return string.Join(' ', parts.Where(part => part.Node.ActiveInHierarchy).Select(part => part.Name));
    }
}
