namespace Zorvelkan.Playtest;

// Crowd levels, which the cycle never deals while the mode is off: loaded as the debug panel and the crowd editor load them.
public sealed partial class HeadlessGame
{
    /// <summary>A game whose first level is crowd level <paramref name="number"/>, waiting for its first tap.</summary>
    public static HeadlessGame StartCrowd(int number, GameSetup? setup = null)
    {
        var game = Start(level: 0, setup);
        game.LoadCrowdLevel(number);
        return game;
    }

    public void LoadCrowdLevel(int number)
    {
        App.IsLevelEditorMode = true;
        Model.Level = number;
        Model.LevelType = LevelType.CrowdMode;
        Dispatch(LevelEvents.Load);
        Step();
        ThrowOnErrors();
    }
}
