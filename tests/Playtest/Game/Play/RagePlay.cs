namespace Zorvelkan.Playtest;

/// <summary>Starts and ends rage without its bar.</summary>
public static class RagePlay
{
    public static void SetRage(this HeadlessGame game, bool isOn)
    {
        game.Model.IsRageMode = isOn;
        game.Dispatch(isOn ? RageModeEvents.Enter : RageModeEvents.Exit);
    }
}
