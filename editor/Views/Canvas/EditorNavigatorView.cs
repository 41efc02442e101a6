namespace LevelEditor.Views.Canvas;

/// <summary>The strip that shows the whole level, with a frame round what the work area shows.</summary>
public sealed class EditorNavigatorView : UiComponent, IPointerListener
{
    public readonly Signal PointerDown = new();

    [Wired] internal UiNode _rect = null!;

    public new UiNode Rect => _rect;

    public void SetRectPosition(Vector2 position)
    {
        _rect.Position = new Vector3(_rect.Position.X, position.Y, 0);
    }

    public void SetRectHeight(float height) => _rect.Size = _rect.Size with { Y = height };

    void IPointerListener.OnPointerDown(Vector2 screenPoint) => PointerDown.Invoke();
}
