namespace Game.Components;

/// <summary>Saves the screen as it is drawn, canvases and all, into the data folder.</summary>
public sealed class ScreenshotComponent : Component
{
    public const string FileName = "Screenshot.png";

    protected override void OnFrame()
    {
        if (Input.WasKeyReleased(Key.Space))
            Host.SaveScreenshot(Path.Combine(CaptureFiles.DataFolder, FileName));
    }
}
