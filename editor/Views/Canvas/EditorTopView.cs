namespace LevelEditor.Views.Canvas;

/// <summary>The work area over the top camera: it holds the segments' buttons, and a press on it starts a drag of the level.</summary>
public sealed class EditorTopView : UiComponent, IPointerListener
{
    public readonly Signal PointerDown = new();

    void IPointerListener.OnPointerDown(Vector2 screenPoint) => PointerDown.Invoke();
}
