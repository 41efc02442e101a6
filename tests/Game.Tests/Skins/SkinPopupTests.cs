/*
 * Runs the skin popup in a headless game and checks what becomes of the offered hat: worn, waiting
 * in the shop, or kept as owned. Each test sets the wardrobe first and then brings up the popup or
 * completes the level. Most then relaunch, so that the result is read from what was stored and not
 * from memory.
 */
namespace Zorvelkan.Tests;

public sealed class SkinPopupTests
{
    [Theory]
    [InlineData(0, Kits.NoVideo, true, "Cap")] // The first hat is free.
    [InlineData(1, Kits.Usual, true, "PartyHat")]
    [InlineData(1, Kits.Usual, false, "")]
    [InlineData(1, Kits.NoVideo, true, "")]
    [InlineData(1, Kits.FailingVideo, true, "")]
    public void A_hat_earned_by_winning_is_worn_or_waits_in_the_shop(int hat, string kit, bool wantsIt, string worn)
    {
        using var game = HeadlessGame.Start(level: 1, new GameSetup { Kit = kit });
        // UnlockedSkins is also the index of the next hat: with 1 the popup offers hat 1, and the
        // count is 2 afterwards, whether the hat was taken or not.
        var wardrobe = game.Get<SkinShopModel>();
        (wardrobe.UnlockedSkins, wardrobe.UnlockProgress) = (hat, 0.9f);
        game.Dispatch(LevelEvents.Completed);
        game.Bot.PlayUntilShown<SkinPopupView>();

        game.Bot.WatchesVideos = wantsIt;
        game.Bot.PlayUntil(LevelEvents.Next);
        Assert.Equal(worn, game.Worn<HatSkinView>());
        Assert.Same(game.Context._mainCamera, Assert.Single(Camera.All));

        game.Relaunch();
        Assert.Equal((worn, hat + 1), (game.Worn<HatSkinView>(), game.Get<SkinShopModel>().UnlockedSkins));
        Assert.Equal(worn == "" ? SkinState.Unlocked : SkinState.Equipped, game.Skin(SkinType.Hat, hat).State);
        // The indicator on the shop button marks a hat that still waits there, so it is off once
        // the hat is worn.
        Assert.Equal(worn == "", game.Get<SkinShopButtonView>()._indicator.ActiveSelf);
    }

    [Fact]
    public void Full_progress_with_no_hat_left_does_not_hold_up_the_next_level()
    {
        using var game = HeadlessGame.Start(level: 1);
        // A count equal to the number of hats points one past the last index, so full progress has
        // nothing to offer.
        var wardrobe = game.Get<SkinShopModel>();
        (wardrobe.UnlockedSkins, wardrobe.UnlockProgress) = (wardrobe.GetSkinsCount(SkinType.Hat, SkinRarity.Common), 1);
        game.Dispatch(LevelEvents.Completed);

        game.Bot.PlayUntil(LevelEvents.Next);

        Assert.Equal((2, false), (game.Model.Level, wardrobe.HasActiveSkin(SkinType.Hat)));
    }

    [Fact]
    public void Declining_a_hat_that_is_owned_does_not_lose_it()
    {
        using var game = HeadlessGame.Start(level: 1);
        // A declined hat normally ends as Unlocked; for one already Bought that would be a loss.
        game.Skin(SkinType.Hat, 3).State = SkinState.Bought;
        game.Click(game.Open<SkinPopupView>(PopupType.Skin, new SkinPopupData(SkinType.Hat, SkinRarity.Common, 3, IsFree: false))._cancelButton);

        game.Relaunch();
        Assert.Equal(SkinState.Bought, game.Skin(SkinType.Hat, 3).State);
    }

    [Fact]
    public void A_restart_takes_the_preview_down_with_the_popup_and_keeps_the_offer()
    {
        using var game = HeadlessGame.Start(level: 1);
        game.Open<SkinPopupView>(PopupType.Skin, new SkinPopupData(SkinType.Hat, SkinRarity.Premium, 2, IsFree: false));
        game.Dispatch(LevelEvents.Restart);
        // Removed nodes go at the end of the frame, so the checks need one step.
        game.Step();
        Assert.Same(game.Context._mainCamera, Assert.Single(Camera.All));
        Assert.Empty(game.Get<SkinPopupSceneView>().Container.Children);

        game.Relaunch();
        // The offer was stored although the popup never got an answer.
        Assert.Equal(SkinState.Unlocked, game.Skin(SkinType.Hat, 2, SkinRarity.Premium).State);
    }
}
