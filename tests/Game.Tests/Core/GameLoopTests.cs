/*
 * Plays levels in a headless game to check what carries over from one to the next: the saved
 * level, the popups between levels and the camera's state. A test starts its own game, sets
 * progress on the models, then either dispatches a level event itself or lets the bot play until
 * one comes. Recorders and listeners are attached before that step, because they only notice what
 * is raised later.
 */
namespace Zorvelkan.Tests;

public sealed class GameLoopTests
{
    [Fact]
    public void The_next_level_is_loaded_and_a_relaunch_resumes_there()
    {
        using var game = HeadlessGame.Start(level: 3);
        var flashes = game.Record(GameEvents.Flash);
        // A count above zero makes the reset visible once the next level has loaded.
        game.Model.MobsCollected = 5;

        game.Dispatch(LevelEvents.Next);
        Assert.Equal((LevelType.BigBoss, 0, 1), (game.Model.LevelType, game.Model.MobsCollected, flashes.Count));

        // The relaunch has to find level 4 in what was stored, and works out the BigBoss type from
        // it again.
        game.Relaunch();
        Assert.Equal((4, LevelType.BigBoss), (game.Model.Level, game.Model.LevelType));
    }

    [Fact]
    public void A_level_played_for_an_editor_is_replayed_and_never_saved()
    {
        using var game = HeadlessGame.Start(level: 1);
        var restarts = game.Record(LevelEvents.Restart);
        // Set only after the start, so the mode meets the Next event alone: that event then raises
        // one Restart instead of moving on.
        App.IsLevelEditorMode = true;

        game.Dispatch(LevelEvents.Next);
        Assert.Single(restarts);

        game.Relaunch();
        Assert.Equal(1, game.Model.Level);
    }

    [Fact]
    public void A_win_that_earns_everything_shows_it_all_in_order()
    {
        const int level = 8;
        var setup = new Course().Mobs(6, column: 8).Empty(1).Setup().Holding(RewardType.Skin)
            .Tuned<SkinTeasingSettings>(shoes => shoes.AvailableFromLevel = level)
            .Tuned<GiftboxSettings>(box => box.AvailableFromLevel = level);
        using var game = HeadlessGame.Start(level, setup);
        var shown = new List<(string Popup, bool IsWorldSeen)>();
        // Hidden popups are included, or those still inactive at this point would get no listener.
        // The camera is read at the moment of showing, since it changes later.
        foreach (var popup in game.Context.Node.GetAllInChildren<BasePopupView>(includeInactive: true))
            popup.PopupShowed.AddListener(() => shown.Add((popup.GetType().Name.Replace("PopupView", ""), game.Context._mainCamera.Enabled)));

        // Full progress earns a skin, and a balance equal to KeysForOpenRoom is just enough for
        // the chest room.
        game.Get<SkinShopModel>().UnlockProgress = 1;
        game.Get<ChestRoomModel>().KeysBalance = game.Get<ChestRoomSettings>().KeysForOpenRoom;
        game.Bot.WatchesVideos = true;
        game.Bot.RunInto<SkinTeasingView>();
        game.Bot.PlayUntilShown<WinPopupView>();
        game.StopWheelOn(CtaWheelWedgeType.GiftBox);
        game.Bot.PlayUntil(LevelEvents.Loaded);

        Assert.Equal(["SkinTeasing", "Win", "Skin", "Skin", "ChestRoom", "Skin", "Giftbox", "Skin"], shown.Take(8).Select(each => each.Popup));
        // SkinTeasing and Win, at 0 and 1, appear over the world; the skin popup at 2 is the first
        // with the camera off.
        Assert.Equal(2, shown.FindIndex(each => !each.IsWorldSeen));
        Assert.Equal((level + 1, true), (game.Model.Level, game.Context._mainCamera.Enabled));
    }

    [Fact]
    public void A_restart_ends_the_popup_queue_and_brings_the_world_back()
    {
        using var game = HeadlessGame.Start(level: 1);
        var camera = game.Context._mainCamera;
        game.Get<SkinShopModel>().UnlockProgress = 1;
        game.Bot.PlayUntilShown<SkinPopupView>();
        // Makes sure the popup really has switched the camera off, so that the later check proves
        // the restart switched it on.
        Assert.False(camera.Enabled);

        game.Dispatch(LevelEvents.Restart);
        game.Run(3);

        Assert.Equal((1, true, false), (game.Model.Level, camera.Enabled, game.IsShown<SkinPopupView>()));
    }

    [Fact]
    public void Full_progress_gives_one_hat_before_the_next_level()
    {
        using var game = HeadlessGame.Start(level: 1);
        var wardrobe = game.Get<SkinShopModel>();
        wardrobe.UnlockProgress = 1;

        game.Dispatch(LevelEvents.Completed);
        game.Bot.PlayUntil(LevelEvents.Next);

        // The full bar is spent on a single skin and falls back to 0, so it cannot pay out twice.
        Assert.Equal((1, 0f, 2), (wardrobe.UnlockedSkins, wardrobe.UnlockProgress, game.Model.Level));
    }
}
