/*
 * Checks what the win popup shows, pays and cancels. `Win` fixes the results of the run on the
 * model before it opens the popup, because the reward is worked out from them. The tests then
 * claim through one of the two buttons and compare the popup's texts with the recorded
 * `ClaimRewards` events or with the stored hat progress.
 */
namespace Zorvelkan.Tests;

public sealed class WinPopupTests
{
    /// <summary>
    /// A regular level pays for mobs, 1.5 x 7 = 10.5, which shows as 10. The other two types pay
    /// for gems, 1.5 x 40 = 60.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Regular, 10)]
    [InlineData(LevelType.GemRush, 60)]
    [InlineData(LevelType.CrowdMode, 60)]
    public void The_plain_claim_pays_what_was_counted_once(LevelType type, int reward)
    {
        using var game = HeadlessGame.Start(level: 2);
        var claims = game.Record(GameEvents.ClaimRewards);
        var popup = Win(game, type);
        game.Run(popup._counterTime + 0.1f);
        Assert.Equal(($"{reward}", "X1.5"), (popup._gemsAmountText.Text, popup._multiplierText.Text));
        Assert.Equal(type == LevelType.Regular, popup._mobsLayout.ActiveSelf);

        game.Click(popup._claimButton);
        // A second tap on the button just used must not add another claim; `Assert.Single` below
        // would fail on it.
        game.TapOn(popup._claimButton._button);
        game.WaitUntilGone(popup);

        Assert.Equal(reward, Assert.Single(claims).Amount);
        Assert.NotEmpty(game.KitCalls("OpenAd level_win"));
        Assert.False(game.IsNativeAdUp());
    }

    [Fact]
    public void The_first_level_multiplies_for_free_even_with_no_video_ready_and_pays_what_its_button_says()
    {
        using var game = HeadlessGame.Start(new GameSetup { Kit = Kits.NoVideo }.Tuned<WinPopupSettings>(win => win.RewardsMultiplier = 3));
        var claims = game.Record(GameEvents.ClaimRewards);
        var popup = Win(game);
        // The extra multiplier goes in before rounding: 1.5 x 7 x 3 = 31.5 gives 32, while
        // tripling the rounded 10 would give 30.
        Assert.Equal("32", popup._claimMultipliedButton._rewardsText.Text);
        Assert.False(popup._skinContainer.ActiveSelf);
        Assert.Equal((false, true), Signs(popup._claimMultipliedButton));

        game.Click(popup._claimMultipliedButton);
        Assert.Equal(32, Assert.Single(claims).Amount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void A_win_adds_one_share_of_the_next_hat_however_soon_it_is_claimed(float secondsBeforeClaim)
    {
        using var game = HeadlessGame.Start(level: 2, new GameSetup { Kit = Kits.NoVideo });
        var (wardrobe, settings) = (game.Get<SkinShopModel>(), game.Get<SkinShopSettings>());
        (settings.FillDelay, settings.SkinShowDelay) = (4, 4);

        var popup = Win(game);
        game.Run(secondsBeforeClaim);
        game.Click(popup._claimButton);
        game.WaitUntilGone(popup);

        Assert.Equal(settings.GetUnlockIncrement(0), wardrobe.UnlockProgress);
    }

    [Fact]
    public void A_restart_during_the_delay_cancels_the_popup()
    {
        using var game = HeadlessGame.Start(level: 2);
        var shows = game.Record(GameEvents.WinPopupShown);
        game.Get<IPopupsManager>().ShowPopup(PopupType.Win);
        // No time is run after the request, so the restart falls within the delay. The 3 seconds
        // that follow give a timer left running the chance to show the popup.
        game.Dispatch(LevelEvents.Restart);
        game.Run(3);

        Assert.Empty(shows);
        Assert.False(game.Get<WinPopupController>().IsShowed);
    }

    /// <summary>Whether the video sign and the gift show.</summary>
    private static (bool Video, bool Gift) Signs(CtaButton button) =>
        (button._videoIcon!.Node.ActiveInHierarchy, button._giftIcon!.Node.ActiveInHierarchy);

    private static WinPopupView Win(HeadlessGame game, LevelType type = LevelType.Regular)
    {
        // The two counts differ so that the reward reveals which one was used.
        var model = game.Model;
        (model.LevelType, model.ActiveMultiplier, model.MobsCollected, model.GemsCollected) = (type, 1.5f, 7, 40);
        return game.Open<WinPopupView>(PopupType.Win);
    }
}
