/*
 * Plays the opening of the game as one continuous session and checks what the player meets, is
 * offered and keeps. Recorders are attached first, then Play leads the bot from level to level
 * until the counter reaches the limit, calling back at each start screen. Afterwards the tests
 * compare the recorded events with the edition or the video kit in use. One of them also
 * relaunches the game and compares the player's belongings.
 */
namespace Zorvelkan.Tests;

/// <summary>A new player's first two cycles and the level after them, in one game and with the content as it ships.</summary>
public sealed class FirstSittingTests
{
    private const int Levels = 13;

    [Theory]
    [InlineData(Edition.China, true)]
    [InlineData(Edition.Global, false)]
    public void Everything_turns_up_in_its_turn_and_what_it_gave_outlasts_a_relaunch(Edition edition, bool wantsVideos)
    {
        using var game = HeadlessGame.Start(new GameSetup { Options = new() { Edition = edition } });
        // Recording has to begin before Play, since the collections fill up while the game runs.
        RirudEvent[] highlights = [RageModeEvents.Enter, HeroEvents.Landed, WallEvents.BreakableWallSmash];
        var (sightings, rewards) = (highlights.Select(game.Record).ToList(), RecordVideoRewards(game));
        var (chests, guides) = (game.Record(GemRushEvents.ChestOpen), game.Record(GameEvents.TrickGuide));
        var (tutorials, offers) = (new List<int>(), new List<string>());

        Play(game, wantsVideos, atStartScreen: () =>
        {
            if (game.Model is { IsBigBossMode: true, IsBigBossTutorial: true })
                tutorials.Add(game.Model.Level);

            var open = game.All<Component>().FindAll(view => view is BasePopupView or RateUsPopupView).ConvertAll(view => view.GetType().Name);
            // Two popups at the same start screen would compete for the player, so one is the
            // limit. The names are kept to count the different offers at the end.
            Assert.True(open.Count <= 1, $"Counter {game.Model.Level} starts with {string.Join(" and ", open)}.");
            offers.AddRange(open);
        });

        Assert.Equal([LevelUtil.BigBossLevel], tutorials);
        Assert.Equal((2, 2), (chests.Count, guides.Count));
        Assert.All(sightings, Assert.NotEmpty);
        Assert.Equal(edition == Edition.Global ? 4 : 3, offers.Distinct().Count());
        // Works in both directions: a player who watches must have received each kind of reward,
        // and one who declines must have received none.
        Assert.All(rewards, reward => Assert.Equal(wantsVideos, reward.Count > 0));
        Assert.Equal(wantsVideos, game.Get<SkinShopModel>().Bundles.All(bundle => bundle.Skins.Count(skin => skin.IsBought) > 1));

        // Kept as text, so the comparison does not depend on objects that the relaunch may
        // replace.
        var before = Belongings(game);
        game.Relaunch();
        Assert.Equal(before, Belongings(game));
    }

    [Theory]
    [InlineData(Kits.NoVideo)]
    [InlineData(Kits.FailingVideo)]
    public void Without_working_videos_no_screen_holds_the_player_and_none_pays_for_one(string kit)
    {
        using var game = HeadlessGame.Start(new GameSetup { Kit = kit });
        var rewards = RecordVideoRewards(game);

        // He asks each popup for its video once, and gives up when it has failed.
        foreach (var popup in SceneLoader.FindAll<BasePopupView>(includeInactive: true))
            popup.PopupShowed.AddListener(() => game.Bot.WatchesVideos = true);
        // Marks how far the lines have been read, so that an old result does not switch videos off
        // again after a later popup has switched them on.
        var linesRead = 0;
        game.FrameEnded += () =>
        {
            while (linesRead < game.Lines.Count)
                game.Bot.WatchesVideos &= !game.Lines[linesRead++].Contains("AdResult");
        };

        Play(game, wantsVideos: true);

        // With the failing kit, more video results than levels must have come in, which proves
        // that the bot kept asking. The kit without videos must stay at or below that number.
        Assert.Equal(kit == Kits.FailingVideo, game.KitCalls("AdResult").Length > Levels);
        Assert.All(rewards, Assert.Empty);
    }

    /// <summary>The first try at the third level is given away, so that the revive is offered too.</summary>
    private static void Play(HeadlessGame game, bool wantsVideos, Action? atStartScreen = null)
    {
        var bot = game.Bot;
        (bot.WatchesVideos, bot.BuysUpgrades) = (wantsVideos, true);
        while (game.Model.Level < Levels)
        {
            atStartScreen?.Invoke();
            // The counter starts at 0, so 2 is the third level. The idle bot has to lose this run,
            // and the expert then plays the level properly.
            if (game.Model.Level == 2)
            {
                bot.Skill = Skill.Idle;
                Assert.False(bot.PlayRun());
                bot.Skill = Skill.Expert;
            }

            bot.PlayLevel();
            // Gives the game two seconds after a level before the next pass looks at what is open.
            game.Run(2);
        }
    }

    /// <summary>
    /// Returned as plain collections because the tests ask just whether something was recorded, not
    /// what.
    /// </summary>
    private static ICollection[] RecordVideoRewards(HeadlessGame game) =>
    [
        game.Record(GameEvents.Revive), game.Record(RageModeEvents.Purchased), game.Record(GameEvents.LimitedOfferBought),
        game.Record(GameEvents.CtaWheelClaimRewards), game.Record(ChestRoomEvents.PrizeMultiplied),
    ];

    /// <summary>
    /// One line per group of facts lets a failed comparison point to what was lost. Locked skins
    /// are left out, while bought ones and those on offer are told apart.
    /// </summary>
    private static string[] Belongings(HeadlessGame game) =>
    [
        $"counter {game.Model.Level}, {game.Model.GemsBalance} gems, {game.Get<ChestRoomModel>().KeysBalance} keys",
        $"kick {game.Model.KickLevel}, multiplier {game.Model.MultiplierLevel}, record {game.Model.LastMaxMultiplier}",
        $"wears {game.Worn<HatSkinView>()} and {game.Worn<ShoesSkinView>()}, next hat {game.Get<SkinShopModel>().UnlockProgress}",
        .. game.Get<SkinShopModel>().Bundles.SelectMany(bundle => bundle.Skins).Where(skin => skin.State != SkinState.Locked)
            .Select(skin => $"{skin.Rarity} {skin.Type} {skin.Index} {(skin.IsBought ? "owned" : "on offer")}"),
    ];
}
