namespace Zorvelkan.Engine;

/// <summary>A rectangle that dips while pressed and reports clicks.</summary>
public class Button : Control, IPointerListener, ICanvasEffect
{
    private const float DipSeconds = 0.06f;
    private const float RiseSeconds = 0.14f;

    private double _changedAt = double.NegativeInfinity;

    public event Action? Clicked;

    public bool IsPressed { get; private set; }

    /// <summary>The size it is drawn at while pressed. Only the picture shrinks, so a press near the edge still clicks.</summary>
    public float PressedScale { get; set; } = 0.93f;

    public virtual void OnPointerClick() => Clicked?.Invoke();

    void IPointerListener.OnPointerDown(Vector2 screenPoint) => (IsPressed, _changedAt) = (true, Clock.PreciseUnscaledTime);

    void IPointerListener.OnPointerUp(Vector2 screenPoint) => (IsPressed, _changedAt) = (false, Clock.PreciseUnscaledTime);

    void ICanvasEffect.Apply(ref CanvasContext context)
    {
        var elapsed = (float)(Clock.PreciseUnscaledTime - _changedAt);
        var depth = IsPressed ? (elapsed + Clock.UnscaledDeltaTime) / DipSeconds : 1 - elapsed / RiseSeconds;
        if (depth > 0)
            context.Warp = Matrix3x2.CreateScale(Maths.Lerp(1, PressedScale, depth), Rect.ScreenRect.Center) * context.Warp;
    }

    protected override void OnDisable() => IsPressed = false;
}
