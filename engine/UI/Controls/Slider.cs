namespace Zorvelkan.Engine;

/// <summary>A value from 0 to 1, shown by a filled image. With a handle the player can set it; without, it is a bar that presses pass through.</summary>
public sealed class Slider : Control, IDragListener
{
    /// <summary>Raised for every change, by the player or by code.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>Its fill mode gives the slider's direction.</summary>
    public Image? Fill
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>Travels across its parent's rectangle.</summary>
    public UiNode? Handle
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            if (field == value)
                return;

            field = value;
            Show();
            ValueChanged?.Invoke(value);
        }
    }

    bool IPointerListener.TakesHits => Handle != null;

    private Vector2 Direction => Fill?.FillMode switch
    {
        FillMode.FromRight => -Vector2.UnitX,
        FillMode.FromBottom => Vector2.UnitY,
        FillMode.FromTop => -Vector2.UnitY,
        _ => Vector2.UnitX,
    };

    void IPointerListener.OnPointerDown(Vector2 screenPoint) => MoveTo(screenPoint);

    void IDragListener.OnDrag(Vector2 screenPoint) => MoveTo(screenPoint);

    private void MoveTo(Vector2 screenPoint)
    {
        var track = Handle?.Parent as UiNode ?? Rect;
        Value = 0.5f + Vector2.Dot(track.ShareAt(screenPoint) - new Vector2(0.5f), Direction);
    }

    private void Show()
    {
        if (Fill != null)
            Fill.FillAmount = Value;

        if (Handle != null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(0.5f) + Direction * (Value - 0.5f);
    }
}
