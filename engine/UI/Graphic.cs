namespace Zorvelkan.Engine;

/// <summary>Something tinted that is drawn in a rectangle.</summary>
public abstract class Graphic : UiComponent, ICanvasDrawable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the rectangle stops presses, as a popup's blackout must. Pointer listeners do so by themselves.</summary>
    public bool TakesHits { get; set; }

    public abstract void Draw(in CanvasContext context);
}
