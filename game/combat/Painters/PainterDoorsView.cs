/*
 * Joins two gates into one choice. Colours and effects are passed down to both, and each gate's
 * signal is passed up as a left or right one, carrying the colour that the gate holds at that
 * moment.
 */
namespace Game.Views.Gameplay;

/// <summary>Two narrow gates side by side, between whose colours the player chooses.</summary>
public sealed class PainterDoorsView : Component
{
    public readonly Signal<ColorPreset> LeftTriggerEnter = new();
    public readonly Signal<ColorPreset> RightTriggerEnter = new();

    [Wired] internal PainterView _leftPainter = null!;
    [Wired] internal PainterView _rightPainter = null!;

    public void SetColors(ColorPreset leftPreset, ColorPreset rightPreset)
    {
        _leftPainter.SetColor(leftPreset);
        _rightPainter.SetColor(rightPreset);
    }

    public void PlayFX()
    {
        _leftPainter.PlayFX();
        _rightPainter.PlayFX();
    }

    protected override void OnCreate()
    {
        // Nothing here detaches these listeners, because each PainterView clears its own signal
        // when it is destroyed.
        _leftPainter.TriggerEnter.AddListener(preset => LeftTriggerEnter.Invoke(preset));
        _rightPainter.TriggerEnter.AddListener(preset => RightTriggerEnter.Invoke(preset));
    }
}
