namespace LevelEditorCrowd.Views.Canvas;

/// <summary>The button between two segments that adds one there.</summary>
public sealed class CrowdEditorAddButtonView : UiComponent
{
    public readonly Signal Clicked = new();

    [Wired] internal EditorButton _button = null!;

    protected override void OnCreate() => _button.Clicked.AddListener(Clicked.Invoke);
}
