namespace Zorvelkan.Engine;

/// <summary>Cuts off what lies outside its rectangle, for the eye and for the pointer.</summary>
public sealed class Clipper : UiComponent, ICanvasEffect
{
    void ICanvasEffect.Apply(ref CanvasContext context)
    {
        var area = Rect.ScreenRect;
        context.List.Clip = context.List.Clip?.Intersect(area) ?? area;
    }
}
