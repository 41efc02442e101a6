namespace LevelEditorCrowd.Views.Canvas;

/// <summary>The part of the work area over a road, where a click places an object or clears the selection.</summary>
public sealed class CrowdEditorClickAreaView : UiComponent, IPointerListener
{
    public readonly Signal PointerEnter = new();
    public readonly Signal PointerExit = new();
    public readonly Signal PointerDown = new();

    public void SetSize(float height) => Rect.Size = Rect.Size with { Y = height };

    void IPointerListener.OnPointerEnter() => PointerEnter.Invoke();

    void IPointerListener.OnPointerExit() => PointerExit.Invoke();

    void IPointerListener.OnPointerDown(Vector2 screenPoint) => PointerDown.Invoke();
}
