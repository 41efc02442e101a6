/*
 * Relays the inner button's click through Clicked and keeps two separate locks. SetEnabled
 * recolours the button and shuts its canvas group, while SetInteractable blocks the inner button
 * and leaves IsEnabled alone. Undoing one does not undo the other.
 */
namespace Game.Components;

/// <summary>A captioned button that fades in and out and can be disabled.</summary>
public class TextButton : HidableComponent
{
    protected const float DisabledAlpha = 0.5f;

    public readonly Signal Clicked = new();

    [Wired] internal Button _button = null!;
    [Wired] internal Label _text = null!;
    /// <summary>
    /// Without it Position is zero, for which BalanceView starts the burst at its default origin,
    /// and layouts are rebuilt from the caption's node.
    /// </summary>
    [Wired(Optional = true)] internal UiNode? _rectTransform;
    [Wired] internal Image _image = null!;
    [Wired] internal Color _normalColor;
    [Wired] internal Color _disabledColor;

    public bool IsEnabled { get; private set; } = true;

    /// <summary>Where a reward's flight starts.</summary>
    public Vector3 Position => _rectTransform?.Position ?? Vector3.Zero;

    /// <summary>
    /// Overrides fade their own extra parts with AlphaFor and must call this base method, or
    /// IsEnabled goes stale.
    /// </summary>
    public virtual void SetEnabled(bool isEnabled)
    {
        IsEnabled = isEnabled;
        _image.Color = isEnabled ? _normalColor : _disabledColor;
        _canvasGroup.Interactable = isEnabled;
        _text.Alpha = AlphaFor(isEnabled);
    }

    public void SetInteractable(bool isInteractable) => _button.Interactable = isInteractable;

    public void SetText(string text)
    {
        _text.Text = text;
        RebuildLayout();
    }

    public void RebuildLayout() => Layout.Rebuild(_rectTransform ?? _text.Node);

    /// <summary>Acts as a click would.</summary>
    public void Trigger() => Clicked.Invoke();

    protected static float AlphaFor(bool isEnabled) => isEnabled ? 1 : DisabledAlpha;

    protected override void OnCreate() => _button.Clicked += Trigger;

    protected override void OnDestroy() => Clicked.Clear();
}
