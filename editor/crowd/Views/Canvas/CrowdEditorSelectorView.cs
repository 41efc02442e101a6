namespace LevelEditorCrowd.Views.Canvas;

/// <summary>The cursor's frame: the footprint of what a click would place, where it would land.</summary>
public sealed class CrowdEditorSelectorView : UiComponent
{
    public void SetSize(float width, float height) => Rect.Size = new Vector2(width, height);
}
