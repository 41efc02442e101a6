namespace Zorvelkan.Art;

/// <summary>Lights a wheel's wedge and swells its sign while the arrow points at it.</summary>
public sealed class WedgeLight : UiComponent
{
    private const float Swell = 0.22f;
    private const float FadeSeconds = 0.12f;

    private float _brightness;

    public required Node Arrow { get; init; }

    /// <summary>How far the wedge reaches to either side of its node's own upright, in degrees.</summary>
    public required float HalfAngle { get; init; }

    public required Image Light { get; init; }

    public required Node Sign { get; init; }

    protected override void OnLateFrame()
    {
        var isPointedAt = MathF.Abs(Maths.DeltaAngle(Node.LocalEulerAngles.Z, Arrow.LocalEulerAngles.Z)) <= HalfAngle;
        _brightness = isPointedAt ? 1 : MathF.Max(0, _brightness - Clock.UnscaledDeltaTime / FadeSeconds);
        Light.Alpha = _brightness;
        Sign.LocalScale = new Vector3(1 + Swell * _brightness);
    }
}
