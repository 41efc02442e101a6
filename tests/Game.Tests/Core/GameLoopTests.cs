namespace Zorvelkan.Tests;

public sealed class GameLoopTests
{
    [Fact]
    public void The_next_level_is_loaded_and_a_relaunch_resumes_there()
    {
        using var game = HeadlessGame.Start(level: 3);
        var flashes = game.Record(GameEvents.Flash);
        game.Model.MobsCollected = 5;

        game.Dispatch(LevelEvents.Next);
        Assert.Equal((LevelType.BigBoss, 0, 1), (game.Model.LevelType, game.Model.MobsCollected, flashes.Count));

        game.Relaunch();
        Assert.Equal((4, LevelType.BigBoss), (game.Model.Level, game.Model.LevelType));
    }

    [Fact]
    public void A_level_played_for_an_editor_is_replayed_and_never_saved()
    {
        using var game = HeadlessGame.Start(level: 1);
        var restarts = game.Record(LevelEvents.Restart);
        App.IsLevelEditorMode = true;

        game.Dispatch(LevelEvents.Next);
        Assert.Single(restarts);

        game.Relaunch();
        Assert.Equal(1, game.Model.Level);
    }
}
