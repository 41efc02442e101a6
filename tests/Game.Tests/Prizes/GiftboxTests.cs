/*
 * Checks the giftbox visit: when it comes, which skin it offers, and how the free box and the
 * video boxes pay out. `FirstVisit` fixes the starting level, three attempts and their chances,
 * and `SecondVisit` builds on it with a stored visit number of 1 and a chosen winning box. Most
 * tests drive the popup through its button pair and then read the models, often after a relaunch
 * so that saved state is what counts. The last two tests ask the service and the skin provider
 * directly, with no popup open.
 */
namespace Zorvelkan.Tests;

public sealed class GiftboxTests
{
    private const int GiftboxLevel = 6;

    private static readonly GameSetup FirstVisit = new GameSetup().Tuned<GiftboxSettings>(box =>
        (box.AvailableFromLevel, box.AttemptsAmount, box._probabilityByAttempt) = (GiftboxLevel, 3, [25, 60, 100]));

    [Fact]
    public void The_first_giftbox_follows_its_level_and_gives_shoes_for_free()
    {
        using var game = HeadlessGame.Start(GiftboxLevel, FirstVisit);
        var popup = game.Bot.PlayUntilShown<GiftboxPopupView>();

        game.Click(popup._ctaButtons._ctaButton);
        game.TakeSkin();
        game.RunUntil(() => game.Model.Level > GiftboxLevel);

        var shoes = game.Get<SkinShopModel>().GetActiveSkinData(SkinType.Shoes);
        // The popup keeps its last picture after closing, so it can still be compared with the
        // shoes now being worn.
        Assert.Equal(game.Get<SkinShopSettings>().GetSkinSprite(shoes), popup._currentPrizeImage.Sprite);
        game.Relaunch();
        Assert.Equal((shoes.Index, 1), (game.Get<SkinShopModel>().GetActiveSkinIndex(SkinType.Shoes), game.Get<GiftboxModel>().Iteration));
    }

    /// <summary>
    /// Boxes are counted from 0, so 2 is the third and last box, and 3 is never reached in three
    /// attempts.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)] // Beyond the last box.
    public void Each_video_opens_another_box_at_a_higher_chance(int winningAttempt, bool wins)
    {
        using var game = HeadlessGame.Start(level: 2, SecondVisit(winningAttempt));
        var popup = game.Open<GiftboxPopupView>(PopupType.Giftbox);
        var (chances, gemsShown) = (new List<string>(), 0);

        for (var box = 0; box < 3; box++)
        {
            // The cancel button marks the moment when the popup is ready for the next box; reading
            // the chance earlier could catch the text of the previous one.
            game.RunUntil(() => popup._cancelButton.Node.ActiveInHierarchy);
            chances.Add(popup._chanceText.Text);
            game.Click(popup._ctaButtons._ctaButton);
            game.RunUntil(() => popup._currentPrize.ActiveSelf);
            // A skin shows no number, so it adds 0. The sum is thus the gems promised on screen,
            // to be compared with the saved balance.
            gemsShown += int.TryParse(popup._currentPrizeText.Text, out var gems) ? gems : 0;
        }

        game.WaitUntilGone(popup);
        Assert.Equal(["25%", "60%", "100%"], chances);
        // Three boxes cost two videos, because the first one is free.
        Assert.Equal((wins, 2), (game.Get<GiftboxService>().IsSkinClaimed(), game.KitCalls("OpenAd box_mfzs").Length));

        game.Relaunch();
        Assert.Equal((gemsShown, 2), (game.Model.GemsBalance, game.Get<GiftboxModel>().Iteration));
    }

    [Theory]
    [InlineData(Kits.NoVideo)]
    [InlineData(Kits.FailingVideo)]
    public void Without_videos_the_free_box_still_opens_and_the_player_can_leave(string kit)
    {
        using var game = HeadlessGame.Start(GiftboxLevel, SecondVisit(winningAttempt: 1) with { Kit = kit });
        game.Dispatch(LevelEvents.Completed);
        game.WaitFor<WinPopupView>();
        var popup = game.Bot.PlayUntilShown<GiftboxPopupView>();
        // The recorders start before the first click, so that the free box is counted. The winning
        // box is the second, which needs a video, so no skin popup may appear.
        var (opened, skins) = (game.Record(GameEvents.GiftboxOpened), game.Record(SkinShopEvents.SkinPopupShowed));

        game.Click(popup._ctaButtons._ctaButton);
        // The same pair of buttons serves both the free box and the video offer. Waiting for it to
        // go keeps the next step from acting on the free box's buttons.
        game.WaitUntilGone(popup._ctaButtons);
        game.TryVideoThenDecline(popup._ctaButtons);
        game.RunUntil(() => game.Model.Level > GiftboxLevel);

        Assert.Equal((1, 0, 2), (opened.Count, skins.Count, game.Get<GiftboxModel>().Iteration));
    }

    [Fact]
    public void A_restart_ends_the_visit_in_the_middle_of_a_box()
    {
        using var game = HeadlessGame.Start(level: 2, SecondVisit(winningAttempt: 1));
        var popup = game.Open<GiftboxPopupView>(PopupType.Giftbox);
        game.Click(popup._ctaButtons._ctaButton);
        game.RunUntil(() => popup._currentPrize.ActiveSelf);

        game.Dispatch(LevelEvents.Restart);
        // The prize was already visible at the restart, but its gems must not arrive during these
        // 6 seconds.
        game.Run(6);
        Assert.Equal((0, false), (game.Model.GemsBalance, popup.Node.ActiveSelf));
        Assert.Equal([game.Context._mainCamera], Camera.All);

        game.Open<GiftboxPopupView>(PopupType.Giftbox);
        game.Click(popup._ctaButtons._ctaButton);
        // The winning box is number 1, so box 0 holds gems, and a growing balance shows that the
        // reopened popup works from its first box again.
        game.RunUntil(() => game.Model.GemsBalance > 0);
    }

    [Fact]
    public void The_editor_opens_it_with_a_key_and_gets_the_world_back()
    {
        using var game = HeadlessGame.Start(SecondVisit(winningAttempt: 0) with { Options = new() { IsInEditor = true } });
        var camera = game.Context._mainCamera;

        game.PressKey(Key.G);
        game.WaitFor<GiftboxPopupView>();
        // The popup turns the main camera off while it is open, so the camera coming back on is
        // the sign that the visit is over.
        Assert.False(camera.Enabled);
        game.Bot.PlayUntil(() => camera.Enabled);

        // The stored visit is ignored there, so it is the turn of shoes.
        Assert.True(game.Get<SkinShopModel>().HasActiveSkin(SkinType.Shoes));
    }

    /// <summary>
    /// Counting starts at level 4. A step of 5 gives 4, 9 and 14 whatever its sign, and a step of 0
    /// means a single visit at level 4.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 4, 9, 14 })]
    [InlineData(-5, new[] { 4, 9, 14 })]
    [InlineData(0, new[] { 4 })]
    public void It_comes_at_its_interval(int interval, int[] levels)
    {
        using var game = HeadlessGame.Start();
        var settings = game.Get<GiftboxSettings>();
        (settings.AvailableFromLevel, settings.LevelsInterval) = (4, interval);

        Assert.Equal(levels, Enumerable.Range(0, 16).Where(game.Get<GiftboxService>().IsAvailable));
    }

    [Fact]
    public void It_offers_a_skin_for_as_long_as_any_is_left()
    {
        using var game = HeadlessGame.Start();
        var wardrobe = game.Get<SkinShopModel>();
        var hats = wardrobe.GetSkinsData(SkinType.Hat, SkinRarity.Common);
        Assert.Equal((SkinType.Shoes, SkinType.Kick), (Offer(0).Type, Offer(1).Type));

        wardrobe.GetSkinsData(SkinType.Kick).Own();
        // With the kicks owned, the same visit number 1 that offered a kick now falls to a hat.
        // Different visit numbers can pick different hats.
        Assert.Equal((hats[^2], hats[^1]), (Offer(1), Offer(101)));

        hats[..^1].Own();
        Assert.Same(hats[^1], Offer(3));

        hats.Own();
        // With kicks and hats exhausted the offer falls back to shoes, and once those are owned
        // too the giftbox is unavailable even at its own starting level.
        Assert.Equal(SkinType.Shoes, Offer(1).Type);

        wardrobe.GetSkinsData(SkinType.Shoes).Own();
        Assert.False(game.Get<GiftboxService>().IsAvailable(game.Get<GiftboxSettings>().AvailableFromLevel));

        // Asks the provider anew on each call, so every answer reflects the skins marked as owned
        // just before.
        SkinData Offer(int iteration) => game.Get<IGiftboxSkinProvider>().GetSkinData(iteration);
    }

    /// <summary>
    /// The table of winning boxes has a single entry, which applies to the stored visit number 1.
    /// The box number counts from 0.
    /// </summary>
    private static GameSetup SecondVisit(int winningAttempt) =>
        FirstVisit.Tuned<GiftboxSettings>(box => box._winAttemptByIteration = [winningAttempt]) with
        {
            Stored = new() { ["GiftboxModel"] = """{"_iteration":1,"IsBestPrizeClaimed":true}""" },
        };
}
