/*
 * Has the bot play crowd levels through wins, lost pushes, lost boss fights, revives and restarts,
 * and checks the model, the recorded events and the figures left on the road. A test starts a
 * built course or a level of the game, sets the bot's lane and whether it watches videos, which
 * decides if it takes a revive, and plays until a state or event comes. Events must be recorded
 * before the play that raises them. AssertOnlyTheLevelsOwnStand is the shared check that a load or
 * restart has cleared the road.
 */
using System.Globalization;
using static Zorvelkan.Playtest.CrowdCourse;

namespace Zorvelkan.Tests;

public sealed class CrowdPlayTests
{
    /// <summary>
    /// Members come and go over several frames, so their number trails the level. It is compared
    /// only after more than this many frames without a change of level or crowd.
    /// </summary>
    private const int SettledFrames = 180;

    [Fact]
    public void The_bot_plays_every_crowd_level_and_those_that_come_round_again_and_the_crowd_always_matches_its_level()
    {
        using var game = HeadlessGame.StartCrowd(0);
        var (bot, model, crowd) = (game.Bot, game.Model, game.Get<CrowdActiveMembers>());
        bot.WatchesVideos = true;
        var mismatches = new List<string>();
        var lastChange = 0L;
        game.Context.RootController.AddListener(CrowdEvents.CrowdChanged, () => lastChange = Clock.FrameCount);
        game.Context.RootController.AddListener(CrowdEvents.LevelChanged, () => lastChange = Clock.FrameCount);
        game.FrameEnded += () =>
        {
            var isSettled = Clock.FrameCount - lastChange > SettledFrames && model is { HeroState: HeroState.Running, CrowdState: CrowdState.Running };
            // The hero is one of the level, and Max keeps level 0 from asking for -1 members.
            // Mismatches are collected instead of asserted here, and Distinct later folds those
            // repeated on many frames into one.
            if (isSettled && crowd.Count != Math.Max(0, model.CrowdLevel - 1))
                mismatches.Add($"level {model.Level}: {crowd.Count} members at crowd level {model.CrowdLevel}");
        };

        // Two more than the authored levels, so that the play also reaches levels that come round
        // again.
        var levels = game.Get<CrowdLevelsData>().TotalLevels + 2;
        for (var number = 0; number < levels; number++)
        {
            if (number > 0)
                game.LoadCrowdLevel(number);
            AssertOnlyTheLevelsOwnStand(game);

            // Recorded anew for each level, so that the win and restart of the level before cannot
            // end the wait at once.
            var (completed, restarted) = (game.Record(LevelEvents.Completed), game.Record(LevelEvents.Restart));
            bot.PlayUntil(() => completed.Count > 0 && restarted.Count > 0 && model.HeroState == HeroState.Idle, description: $"crowd level {number} is won");
            bot.ClosePopups();
        }

        Assert.Empty(mismatches.Distinct());
    }

    [Fact]
    public void A_won_crowd_level_pays_its_gems_and_the_giant_s_share_multiplied_into_the_balance()
    {
        using var game = new CrowdCourse()
            .Road(10, road =>
            {
                road.Multipliers.Add(Gate(CrowdMultiplierMode.Add, 11, z: 6));
                // The gems lie at z 14, 17, 20, 23 and 26 in the middle, the lane that the bot is
                // given below, so it picks up all five.
                road.Gems.AddRange(Enumerable.Range(0, 5).Select(i => new CrowdGemData { Position = new Vector3(0, 0, 14 + 3 * i) }));
            })
            .Start();
        var (model, counter) = (game.Model, game.Get<CollectablesView>()._gemsText);
        var claims = game.Record(GameEvents.ClaimRewards);
        var balance = model.GemsBalance;
        game.Bot.Lane = 0;

        // The level's counter alone counts the gems on the way: the balance stays away until the win pays.
        game.Bot.PlayUntil(() => model.GemsCollected == 2);
        game.Bot.Play(1);
        Assert.Equal((true, false), (game.IsShown<CollectablesView>(), game.IsShown<BalanceView>()));

        game.Bot.PlayUntil(() => game.Get<BossView>().Node.ActiveInHierarchy && model.HeroState == HeroState.Attack);
        // The gate's 11 and the hero make a crowd of 12, whose third adds 4 to the 5 gems. Nothing
        // may be claimed yet, as the level is not won.
        Assert.Equal((5 + 12 / 3).ToString(CultureInfo.InvariantCulture), counter.Text);
        Assert.Empty(claims);

        Assert.True(game.Bot.PlayRun());
        // The 9 is the sum shown by the counter above, 5 gems and the giant's 4, so a change to
        // the course has to change both.
        var prize = Maths.RoundToInt(model.ActiveMultiplier * 9);
        game.Bot.ClosePopups();
        game.Run(3);

        Assert.Equal(prize, Assert.Single(claims).Amount);
        Assert.Equal(balance + prize, model.GemsBalance);
    }

    /// <summary>The left sign leaves the crowd too small for what follows; the right one makes it large enough.</summary>
    [Theory]
    [InlineData(true, true, FailType.Columns)]
    [InlineData(true, false, FailType.Columns)]
    [InlineData(false, true, FailType.CrowdWall)]
    [InlineData(false, false, FailType.CrowdWall)]
    public void A_lost_push_is_won_after_a_revive_or_on_a_better_way_after_a_restart(bool atColumns, bool revives, FailType defeat)
    {
        // The left gate makes a crowd of 5 and the right one 15. Five are too few for columns of
        // 12 or a wall of 10, and fifteen are enough for either.
        var course = new CrowdCourse().Road(8, Gate(CrowdMultiplierMode.Add, 4, z: 6, x: -1), Gate(CrowdMultiplierMode.Add, 14, z: 6, x: 1));
        if (atColumns)
            course.Road(10, road => road.Columns.Add(Columns(6, (12, ColorType.B), (12, ColorType.C), (12, ColorType.D))));

        // Without columns the wall holds 10 of the 15 that the crowd can be; with them it stays below the crowd after a push.
        var share = atColumns ? 0.3f : 2 / 3f;
        // Both ends of the range are the same, which fixes the wall's share of the largest
        // possible crowd.
        using var game = course.Start(setup: new GameSetup().Tuned<CrowdModeSettings>(crowd => crowd.WallMaxMembersRange = new FloatRange(share, share)));
        var (bot, failures, restarts) = (game.Bot, game.Record(LevelEvents.Failed), game.Record(LevelEvents.Restart));
        bot.Lane = -1;
        Assert.False(bot.PlayRun());

        (bot.Lane, bot.WatchesVideos) = (revives ? -1 : 1, revives);
        // With a revive the bot stays in the losing lane and still gets through. Without one it
        // starts again and takes the better lane, hence one restart. The single recorded failure
        // shows that the second try did not fail too.
        Assert.True(bot.PlayRun());
        Assert.Equal([defeat], failures);
        Assert.Equal(revives ? 0 : 1, restarts.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_boss_fight_lost_without_a_tap_is_won_by_the_revive_s_kick_or_played_again_from_a_whole_level(bool revives)
    {
        using var game = new CrowdCourse()
            .Road(10, Gate(CrowdMultiplierMode.Add, 11, z: 6))
            .Road(10, road => road.Columns.Add(Columns(6, (3, ColorType.B), (3, ColorType.C), (3, ColorType.D))))
            .Start();
        var (bot, model, wins, failures) = (game.Bot, game.Model, game.Record(LevelEvents.Completed), game.Record(LevelEvents.Failed));
        bot.Lane = 0;
        // The bot only brings the hero to the boss. Nothing taps while the test waits for the
        // popup, so the fight is lost.
        bot.RunToFight();

        var popup = game.WaitFor<RevivePopupView>(60);
        Assert.Equal([FailType.Boss], failures);
        game.Click(revives ? popup._ctaButton : popup._cancelButton);
        if (revives)
        {
            bot.PlayUntil(() => wins.Count > 0, 30);
            return;
        }

        game.Run(1);
        // Refusing the revive has to undo the whole attempt: the hero idle at the start, a crowd
        // level of 1 and no members. The next line checks that he is no longer a giant.
        Assert.Equal((HeroState.Idle, 0f, 1, 0), (model.HeroState, model.HeroPosition.Z, model.CrowdLevel, game.Get<CrowdActiveMembers>().Count));
        Assert.Equal(game.Get<CrowdModeSettings>().MemberScale, game.Get<HeroView>().Scale, 0.01f);
        AssertOnlyTheLevelsOwnStand(game);
        Assert.True(bot.PlayRun());
    }

    [Fact]
    public void Loading_a_crowd_level_again_and_again_makes_no_more_objects()
    {
        using var game = HeadlessGame.StartCrowd(3);
        // One repeat comes before the count, so that whatever the first reload still creates
        // belongs to the baseline; the 18 loads after it must add nothing.
        game.LoadCrowdLevel(3);
        var count = CountNodes();
        for (var i = 0; i < 18; i++)
            game.LoadCrowdLevel(3);

        Assert.Equal(count, CountNodes());
        AssertOnlyTheLevelsOwnStand(game);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(7)]
    public void No_guide_to_a_regular_level_s_hazards_opens_on_a_crowd_level_of_the_same_number(int number)
    {
        using var game = HeadlessGame.StartCrowd(number);
        var guides = game.Record(GameEvents.TrickGuide);

        // The hero has to run past the place where the guide would open, or an empty record would
        // prove nothing.
        game.Bot.PlayUntil(() => game.Model.HeroPosition.Z > game.Model.GuidePosition1 + game.Model.GuideDistance);

        Assert.Empty(guides);
    }

    [Fact]
    public void The_far_crowd_s_pictures_are_taken_as_crowd_mode_loads_kept_through_its_levels_and_let_go_for_a_level_without_it()
    {
        using var game = HeadlessGame.Start(level: 0, new GameSetup { Renders = true });
        game.Draw = game.Renderer.Draw;
        var pictures = PosedPictures.Of(Zorvelkan.Art.FigureMeshes.Member)!;
        // Half a second of a regular level shows that no pictures are taken before crowd mode
        // loads.
        game.Run(0.5f);
        Assert.Null(pictures.Atlas);

        // Taken within the frame that loads the level, behind its flash.
        game.LoadCrowdLevel(0);
        var atlas = pictures.Atlas;
        Assert.NotNull(atlas);
        game.LoadCrowdLevel(1);
        // The same object, not merely an atlas that is not null, shows that the pictures were kept
        // and not taken again.
        Assert.Same(atlas, pictures.Atlas);

        // The type is set before Load is dispatched, because the load goes by it.
        game.Model.LevelType = LevelType.Regular;
        game.Dispatch(LevelEvents.Load);
        game.Step();
        Assert.Null(pictures.Atlas);
        // The local still holds the old atlas after the pictures let go of it, so the test can see
        // that it was really discarded.
        Assert.True(atlas.IsDiscarded);
    }

    /// <summary>Nobody of an earlier attempt is left on the road: the figures out are the wall's and the columns'.</summary>
    private static void AssertOnlyTheLevelsOwnStand(HeadlessGame game)
    {
        var figures = game.All<CrowdMemberView>();
        // A wall of 4 and one group of columns of 3 each make 4 + 9 = 13 figures. The hero is not
        // taken off here, since the target counts the wall's own figures.
        var columns = game.Get<List<CrowdColumnsView>>().Sum(group => group.FirstSize + group.SecondSize + group.ThirdSize);
        Assert.All(figures, figure => Assert.Equal(CrowdMemberState.Standing, figure.State));
        Assert.Equal(game.Model.CrowdTargetLevel + columns, figures.Count);
    }

    private static int CountNodes()
    {
        // Counts a node and all below it, so a root with two childless children gives 3.
        static int Count(Node node) => 1 + node.Children.Sum(Count);
        return SceneLoader.AllRoots().Sum(Count);
    }
}
