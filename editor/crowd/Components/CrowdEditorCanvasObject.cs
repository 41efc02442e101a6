namespace LevelEditorCrowd.Components;

/// <summary>
/// The clickable frame laid over a placed object as the top camera sees it: it knows the object's kind and preview, and
/// tells its road of presses, releases, changes and deletion.
/// </summary>
public sealed class CrowdEditorCanvasObject : UiComponent, IPointerListener
{
    public readonly ObjectSignal Destroyed = new();
    public readonly ObjectSignal Pressed = new();
    public readonly ObjectSignal Released = new();
    public readonly ObjectSignal Changed = new();

    [Wired] internal Image _image = null!;
    private bool _isSelected;

    public CrowdLevelObjectType Type { get; private set; }

    public Component TargetObject { get; private set; } = null!;

    public bool IsSelected
    {
        get => _isSelected;
        set
        {
            _isSelected = value;
            _image.Color = _image.Color.WithAlpha(value ? 1 : 0);
        }
    }

    public void Initialize(CrowdLevelObjectType type, Component target) => (Type, TargetObject) = (type, target);

    public void SetSize(float width, float height) => Rect.Size = new Vector2(width, height);

    public void DispatchChanged() => Changed.Invoke(this);

    /// <summary>Its road disposes it on hearing this; nothing is heard of it afterwards.</summary>
    public void Destroy()
    {
        Destroyed.Invoke(this);
        ClearSignals();
    }

    public void ClearSignals()
    {
        Destroyed.Clear();
        Pressed.Clear();
        Released.Clear();
        Changed.Clear();
    }

    void IPointerListener.OnPointerDown(Vector2 screenPoint) => Pressed.Invoke(this);

    void IPointerListener.OnPointerUp(Vector2 screenPoint) => Released.Invoke(this);

    /// <summary>A signal that carries the frame it comes from.</summary>
    public sealed class ObjectSignal : Signal<CrowdEditorCanvasObject>;
}
