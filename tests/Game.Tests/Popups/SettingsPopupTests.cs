/*
 * Opens the settings popup through its button on the screen and checks the stored switches, the
 * ways of closing it, and the consent and legal pages reached from it. HitTest.CanPress tells
 * which layer is on top, as a covered button can't be pressed.
 */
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
        // The icons show what is enabled while the model stores what is disabled, so the pair is
        // the reverse of the one above.
        Assert.Equal((true, false), (popup._soundEnabledIcon.ActiveSelf, popup._vibroEnabledIcon.ActiveSelf));
        // Changing the second switch must leave the first as it was stored: both are off after
        // this relaunch.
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

        // An idle hero shows that neither the clicks nor the closing started the run.
        Assert.Equal((1, false, HeroState.Idle), (closings.Count, game.IsNativeAdUp(), game.Model.HeroState));
    }

    [Fact]
    public void It_leads_to_the_consent()
    {
        using var game = HeadlessGame.Start();
        game.Click(Open(game)._gdprButton);
        Assert.True(HitTest.CanPress(game.WaitFor<GdprPopupView>()._checkBoxButton.Rect));
    }

    [Fact]
    public void Each_legal_button_opens_its_own_page_over_the_popup_until_it_is_closed()
    {
        using var game = HeadlessGame.Start();
        var popup = Open(game);
        var pages = new List<KitPage>();
        foreach (var button in new[] { popup._privacyBtn, popup._userAgreementBtn })
        {
            game.Click(button);
            var page = game.WaitFor<KitPage>();
            Assert.False(HitTest.CanPress(popup._closeButton.Rect));
            game.Click(page._closeButton);
            game.WaitUntilGone(page);
            pages.Add(page);
        }

        // The pages are kept after closing so that they can be compared: two different objects
        // mean that the buttons don't share one page.
        Assert.NotSame(pages[0], pages[1]);
        Assert.True(HitTest.CanPress(popup._closeButton.Rect));
    }

    private static SettingsPopupView Open(HeadlessGame game)
    {
        game.Click(game.Get<SettingsButtonView>());
        return game.WaitFor<SettingsPopupView>();
    }
}
