namespace Zorvelkan.Tests;

public sealed class CrowdPlayTests
{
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
            if (isSettled && crowd.Count != Math.Max(0, model.CrowdLevel - 1))
                mismatches.Add($"level {model.Level}: {crowd.Count} members at crowd level {model.CrowdLevel}");
        };

        var levels = game.Get<CrowdLevelsData>().TotalLevels + 2;
        for (var number = 0; number < levels; number++)
        {
            if (number > 0)
                game.LoadCrowdLevel(number);
            AssertOnlyTheLevelsOwnStand(game);

            var (completed, restarted) = (game.Record(LevelEvents.Completed), game.Record(LevelEvents.Restart));
            bot.PlayUntil(() => completed.Count > 0 && restarted.Count > 0 && model.HeroState == HeroState.Idle, description: $"crowd level {number} is won");
            bot.ClosePopups();
        }

        Assert.Empty(mismatches.Distinct());
    }

    [Fact]
    public void Loading_a_crowd_level_again_and_again_makes_no_more_objects()
    {
        using var game = HeadlessGame.StartCrowd(3);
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

        game.Bot.PlayUntil(() => game.Model.HeroPosition.Z > game.Model.GuidePosition1 + game.Model.GuideDistance);

        Assert.Empty(guides);
    }

    /// <summary>Nobody of an earlier attempt is left on the road: the figures out are the wall's and the columns'.</summary>
    private static void AssertOnlyTheLevelsOwnStand(HeadlessGame game)
    {
        var figures = game.All<CrowdMemberView>();
        var columns = game.Get<List<CrowdColumnsView>>().Sum(group => group.FirstSize + group.SecondSize + group.ThirdSize);
        Assert.All(figures, figure => Assert.Equal(CrowdMemberState.Standing, figure.State));
        Assert.Equal(game.Model.CrowdTargetLevel + columns, figures.Count);
    }

    private static int CountNodes()
    {
        static int Count(Node node) => 1 + node.Children.Sum(Count);
        return SceneLoader.AllRoots().Sum(Count);
    }
}
