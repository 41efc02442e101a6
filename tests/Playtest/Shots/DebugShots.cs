namespace Zorvelkan.Playtest;

/// <summary>What a development build adds to the canvas: the panel's button, the panel open, and the console after an error.</summary>
internal sealed class DebugShots : ShotList
{
    protected override void Play()
    {
        Start(level: 2, new GameSetup { Options = new() { IsDev = true } });
        Shoot("button");

        var panel = Game.Get<DebugPanelView>();
        Game.Click(panel._openButton);
        Shoot("panel");

        Game.Click(panel._closeButton);
        Log.Error("An error, as a tester would meet it.");
        Game.Step();
        Shoot("console");
        Game.TakeErrors();
    }
}
