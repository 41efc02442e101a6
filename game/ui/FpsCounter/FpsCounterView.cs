/*
 * Writes a rate that is already rounded into its label.
 */
namespace Game.Views.Canvas;

/// <summary>Shows the frame rate.</summary>
public sealed class FpsCounterView : HidableComponent
{
    [Wired] internal Label _fpsCounter = null!;

    public void SetValue(int fps) => _fpsCounter.Text = $"FPS:{fps}";
}
