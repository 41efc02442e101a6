/*
 * Checks the chest room from collecting keys in a level, through opening chests, to claiming gems
 * or a hat. `Visit` prepares the stored key balance and visit number together with fixed room
 * settings, and `Open` clicks chests at a pace the room accepts. Expected payments are not
 * constants: `GemsOnChests` adds up the amounts visible on the open chests, and the tests compare
 * that sum with the balance, the claim event or the button's text. Several tests relaunch the game
 * to tell what was saved from what was merely on screen.
 */
namespace Zorvelkan.Tests;

public sealed class ChestRoomTests
{
    [Fact]
    public void A_key_counts_at_once_but_is_kept_only_with_a_won_level()
    {
        // The HUD goes from 1 to 2 with each key taken. Restarting or relaunching before the win
        // brings back the stored 1, while winning first makes the 2 survive. Two keys are below
        // the three that open the room, so the visit number stays 0.
        using var game = HeadlessGame.Start(level: 0, Visit(0, keys: 1));
        Assert.Equal("1", KeysOnHud(game));

        TakeKey(game);
        Assert.Equal("2", KeysOnHud(game));
        game.Dispatch(LevelEvents.Restart);
        Assert.Equal("1", KeysOnHud(game));

        TakeKey(game);
        game.Relaunch();
        Assert.Equal("1", KeysOnHud(game));

        TakeKey(game);
        game.Bot.PlayLevel();
        game.Relaunch();
        Assert.Equal(("2", 0), (KeysOnHud(game), game.Get<ChestRoomModel>().Iteration));
    }

    [Fact]
    public void The_third_key_opens_the_room_whose_first_visit_gives_a_hat_without_a_video()
    {
        using var game = HeadlessGame.Start(level: 2, Visit(0, keys: 2));
        TakeKey(game);
        var room = game.Bot.PlayUntilShown<ChestRoomPopupView>();
        game.Run(1);
        // The balance and the hat's picture are noted before any chest is opened, as the baseline
        // for what the visit pays and for which hat ends up being worn.
        var (gems, hatOnShow) = (game.Model.GemsBalance, room._skinPrize._image.Sprite);

        Open(game, 8, 0, 4);
        game.Click(room._cancelButton);
        game.Click(room._claimButton);
        game.TakeSkin();
        gems += GemsOnChests(room);
        // Chest 4 is the third one opened, so the win position of 3 set in `Visit` follows the
        // order of opening and not the place of the chest.
        Assert.True(room._items[4]._skinPrize.Node.ActiveSelf);
        Assert.Equal($"{GemsOnChests(room)}", room._claimButton._rewardsText.Text);
        Assert.Single(game.KitCalls("OpenAd activity_fail"));
        game.RunUntil(() => game.Model.Level == 3);

        Assert.Same(hatOnShow, game.Get<SkinShopSettings>().GetSkinSettingsData(WornHat(game)).Sprite);
        // The balance, the spent keys, the visit number and the worn hat are read after a
        // relaunch, which shows that they were saved.
        game.Relaunch();
        Assert.Equal((gems, "0", 1), (game.Model.GemsBalance, KeysOnHud(game), game.Get<ChestRoomModel>().Iteration));
        Assert.Equal(SkinRarity.Premium, WornHat(game).Rarity);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)] // Two keys are left over.
    public void Videos_open_every_chest_and_multiply_the_gems(int keysPerVideo)
    {
        using var game = HeadlessGame.Start(level: 2, Visit(1).Tuned<ChestRoomSettings>(keys => keys.KeysFromRewardedVideo = keysPerVideo));
        // Owning all premium hats leaves the room no hat to give, so the best prize has to be
        // gems.
        game.Get<SkinShopModel>().GetSkinsData(SkinType.Hat, SkinRarity.Premium).Own();

        var room = game.Open<ChestRoomPopupView>(PopupType.ChestRoom);
        for (var chest = 0; chest < room._items.Length; chest++)
        {
            // A video is watched only once the keys run out. With 4 keys per video, the initial 3
            // open chests 0 to 2, the first video covers chests 3 to 6 and the second covers 7 and
            // 8, with two keys to spare.
            if (game.Get<ChestRoomModel>().KeysBalance == 0)
            {
                game.Click(room._moreKeysButtonsPair._ctaButton);
                game.WaitUntilGone(room._moreKeysButtonsPair);
            }

            Open(game, chest);
        }

        game.Click(room._claimMultipliedButton);
        game.RunUntil(() => game.Model.GemsBalance > 0);
        // The tap comes once gems have arrived but before the room has closed. A second payment
        // would break the exact comparison with twice the visible sum.
        game.TapOn(room._claimMultipliedButton._button);
        game.WaitUntilGone(room);
        game.Run(3);

        // With no hat left to win, the best prize is the gems that were on show.
        var best = Assert.Single(room._items, item => item._bestPrize.Node.ActiveSelf)._bestPrize;
        Assert.Equal(room._bestPrize._amountText!.Text, best._amountText!.Text);
        Assert.False(game.Get<ChestRoomService>().IsSkinClaimed());
        Assert.Equal(2 * GemsOnChests(room), game.Model.GemsBalance);
        Assert.Equal($"{game.Model.GemsBalance}", room._claimMultipliedButton._rewardsText.Text);
    }

    [Fact]
    public void A_tap_too_soon_on_an_open_chest_or_without_a_key_opens_nothing()
    {
        using var game = HeadlessGame.Start(level: 2, Visit(1, keys: 5));
        var opened = game.Record(ChestRoomEvents.ChestOpened);
        var room = game.Open<ChestRoomPopupView>(PopupType.ChestRoom);

        // These two clicks and the one in the next `Open` aim at two chests, yet one opening may
        // result: the others come too soon or hit a chest that is already open.
        game.Click(room._items[0]);
        game.Click(room._items[1]);
        Open(game, 0);
        Assert.Single(opened);

        Open(game, 1, 2, 3);
        // Five keys were stored, but the fourth chest stays shut, so a visit starts with three
        // usable keys whatever the surplus.
        Assert.Equal([true, true, true, false], game.Get<ChestRoomSceneView>()._chests[..4].Select(chest => chest.IsOpened));
    }

    [Theory]
    [InlineData(Kits.NoVideo)]
    [InlineData(Kits.FailingVideo)]
    public void Without_videos_the_room_pays_three_chests_and_lets_the_player_go(string kit)
    {
        using var game = HeadlessGame.Start(level: 2, Visit(1) with { Kit = kit });
        var claims = game.Record(ChestRoomEvents.ClaimPrizes);
        game.Dispatch(LevelEvents.Completed);
        game.WaitFor<WinPopupView>();
        var room = game.Bot.PlayUntilShown<ChestRoomPopupView>();

        Open(game, 0, 1, 2);
        // Both offers, more keys and multiplied gems, must have a way out when the video is
        // missing or fails; otherwise the level number would not reach 3.
        game.TryVideoThenDecline(room._moreKeysButtonsPair);
        game.TryVideoThenDecline(room._claimButtonsPair);
        game.RunUntil(() => game.Model.Level == 3);

        // The claim equals the visible sum without the factor of 2, since no video was watched.
        Assert.Equal((3, GemsOnChests(room)), (game.Get<ChestRoomModel>().ChestsOpened, Assert.Single(claims)[0].Amount));
        Assert.False(game.Get<SkinShopModel>().HasActiveSkin(SkinType.Hat));
    }

    [Fact]
    public void A_subscriber_is_offered_no_keys_and_multiplies_for_free()
    {
        using var game = HeadlessGame.Start(level: 2, Visit(1) with { Kit = Kits.NoVideo });
        game.Model.IsVipSubscription = true;
        var room = game.Open<ChestRoomPopupView>(PopupType.ChestRoom);

        // After the last key the test goes straight to the multiplied claim, with no offer of keys
        // to dismiss. It works although the kit has no video ready.
        Open(game, 0, 1, 2);
        game.Click(room._claimMultipliedButton);
        game.WaitUntilGone(room);

        Assert.Equal(2 * GemsOnChests(room), game.Model.GemsBalance);
    }

    [Fact]
    public void A_restart_ends_the_visit_and_the_next_one_starts_afresh()
    {
        using var game = HeadlessGame.Start(level: 2, Visit(1));
        var exits = game.Record(ChestRoomEvents.Exit);
        var room = game.Open<ChestRoomPopupView>(PopupType.ChestRoom);
        Open(game, 0, 1, 2);
        game.Click(room._moreKeysButtonsPair._ctaButton);
        game.Run(0.5f);

        game.Dispatch(LevelEvents.Restart);
        // Four seconds give the interrupted video time to report back; it must neither add keys
        // nor reopen the room.
        game.Run(4);
        Assert.Equal((1, "0", false), (exits.Count, KeysOnHud(game), room.Node.ActiveSelf));
        Assert.Equal([game.Context._mainCamera], Camera.All);

        game.Open<ChestRoomPopupView>(PopupType.ChestRoom);
        Assert.Equal(0, GemsOnChests(room));
        Open(game, 0);
        // The balance was 0 before this visit. It is 2 after one chest, so opening the room handed
        // out a fresh set of three.
        Assert.Equal(2, game.Get<ChestRoomModel>().KeysBalance);
    }

    [Theory]
    [InlineData(0, new int[0], 4)]
    [InlineData(1, new[] { 4 }, 2)] // The first visit's hat was won.
    [InlineData(1, new int[0], 2)] // It was missed, and comes again when the others have had their turn.
    [InlineData(6, new[] { 2, 0, 1, 3, 5 }, 4)]
    [InlineData(0, new[] { 4 }, 5)] // It was got elsewhere.
    public void The_hats_come_in_their_order_and_never_one_that_is_owned(int iteration, int[] owned, int expected)
    {
        // The order set below is 4, 2, 0, 1, 3, 5, and the visit number picks the place in it:
        // visit 1 gives hat 2. When hat 4 is already owned at visit 0, the answer is 5, the last
        // entry, and not 2, which is still due at visit 1.
        using var game = HeadlessGame.Start(level: 2, Visit(iteration));
        game.Get<SkinShopSettings>().PremiumSkinIndices = [4, 2, 0, 1, 3, 5];
        foreach (var index in owned)
            game.Get<SkinShopModel>().SetSkinState(SkinType.Hat, SkinRarity.Premium, index, SkinState.Bought);

        Assert.Equal(expected, game.Get<ChestRoomService>().GetSkinIndex());
    }

    /// <summary>
    /// Three keys by default match the number needed for the room. The raw string starts with two
    /// dollar signs so that double braces insert values and single ones stay part of the JSON.
    /// </summary>
    private static GameSetup Visit(int iteration, int keys = 3) =>
        new GameSetup { Stored = { ["ChestRoomModel"] = $$"""{"KeysBalance":{{keys}},"Iteration":{{iteration}}}""" } }
            .Tuned<ChestRoomSettings>(room => (room.KeysForOpenRoom, room.ClaimMultiplier, room._firstIterationWinIndex) = (3, 2, 3));

    private static string KeysOnHud(HeadlessGame game) => game.WaitFor<ChestRoomKeysCounterView>()._text.Text;

    private static SkinData WornHat(HeadlessGame game) => game.Get<SkinShopModel>().GetActiveSkinData(SkinType.Hat);

    private static void TakeKey(HeadlessGame game)
    {
        game.Bot.RunInto<KeyView>();
        game.Bot.LetGo();
    }

    private static void Open(HeadlessGame game, params int[] chests)
    {
        foreach (var chest in chests)
        {
            // Taps in quick succession are ignored by the room, so each click is preceded by a
            // pause.
            game.Run(0.4f);
            game.Click(game.Get<ChestRoomPopupView>()._items[chest]);
        }
    }

    /// <summary>The sum of the amounts that the player sees on the open chests.</summary>
    private static int GemsOnChests(ChestRoomPopupView room) => room._items
        .SelectMany(item => new[] { item._regularPrize, item._bestPrize })
        .Where(prize => prize.Node.ActiveSelf)
        .Sum(prize => int.Parse(prize._amountText!.Text));
}
