namespace Zorvelkan.Art;

/// <summary>Keeps a widget alive to the eye. It moves only the picture, so layouts, presses and a view's own tweens are unaffected.</summary>
public sealed class IdleMotion : UiComponent, ICanvasEffect
{
    /// <summary>The seconds that one swell, rise or rock takes.</summary>
    public float Period { get; init; } = 1.2f;

    /// <summary>The share by which it grows and shrinks.</summary>
    public float Swell { get; init; }

    /// <summary>How far it floats up and down, in canvas units.</summary>
    public float Rise { get; init; }

    /// <summary>How far it rocks to either side, in degrees.</summary>
    public float Rock { get; init; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; init; }

    /// <summary>How far it travels to the right, through its place, before it starts over.</summary>
    public float Sweep { get; init; }

    void ICanvasEffect.Apply(ref CanvasContext context)
    {
        var time = Clock.PreciseUnscaledTime;
        var wave = (float)Math.Sin(time * Math.Tau / Period);
        var angle = float.DegreesToRadians(Rock * wave + (float)(Spin * time % 360));
        var slide = Sweep * Maths.SmoothStep(-0.5f, 0.5f, (float)(time / Period % 1));
        var pivot = Rect.ToScreen.Translation;
        context.Warp = Matrix3x2.CreateScale(1 + Swell * wave, pivot) * Matrix3x2.CreateRotation(angle, pivot)
            * Matrix3x2.CreateTranslation(new Vector2(slide, Rise * wave) * context.Scale) * context.Warp;
    }
}
