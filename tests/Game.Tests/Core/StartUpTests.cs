namespace Zorvelkan.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void A_relaunch_resumes_at_the_level_reached()
    {
        using var game = HeadlessGame.Start(level: 3);
        game.Dispatch(LevelEvents.Next);
        game.Relaunch();

        Assert.Equal((4, LevelType.BigBoss), (game.Model.Level, game.Model.LevelType));
    }
}
