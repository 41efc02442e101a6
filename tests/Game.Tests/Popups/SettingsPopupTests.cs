namespace Zorvelkan.Tests;

public sealed class SettingsPopupTests
{
    [Fact]
    public void Each_switch_survives_a_relaunch()
    {
        using var game = HeadlessGame.Start();
        game.Click(Open(game)._vibroButton);
        game.Relaunch();
        Assert.Equal((false, true), (game.Model.IsSoundDisabled, game.Model.IsVibroDisabled));

        var popup = Open(game);
        Assert.Equal((true, false), (popup._soundEnabledIcon.ActiveSelf, popup._vibroEnabledIcon.ActiveSelf));
        game.Click(popup._soundButton);
        game.Relaunch();
        Assert.Equal((true, true), (game.Model.IsSoundDisabled, game.Model.IsVibroDisabled));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void However_it_closes_it_says_so_and_takes_its_ad_down(bool byRestart)
    {
        using var game = HeadlessGame.Start();
        var closings = game.Record(GameEvents.SettingPopupHide);
        var popup = Open(game);
        Assert.True(game.IsNativeAdUp());

        if (byRestart)
            game.Dispatch(LevelEvents.Restart);
        else
            game.Click(popup._closeButton);
        game.WaitUntilGone(popup);

        Assert.Equal((1, false, HeroState.Idle), (closings.Count, game.IsNativeAdUp(), game.Model.HeroState));
    }

    [Fact]
    public void It_leads_to_the_consent()
    {
        using var game = HeadlessGame.Start();
        game.Click(Open(game)._gdprButton);
        Assert.True(HitTest.CanPress(game.WaitFor<GdprPopupView>()._checkBoxButton.Rect));
    }

    private static SettingsPopupView Open(HeadlessGame game)
    {
        game.Click(game.Get<SettingsButtonView>());
        return game.WaitFor<SettingsPopupView>();
    }
}
