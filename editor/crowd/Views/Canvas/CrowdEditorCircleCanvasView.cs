/*
 * Turns the clicks of a circle segment's three buttons into signals, wired up in OnCreate. The
 * view keeps no state and does not change the segment; that is left to whoever listens.
 * ButtonsPanel exposes the node of the buttons to other code.
 */
namespace LevelEditorCrowd.Views.Canvas;

/// <summary>A circle segment's controls: the arrows that switch its kind, and remove.</summary>
public sealed class CrowdEditorCircleCanvasView : UiComponent
{
    public readonly Signal RemovePressed = new();
    public readonly Signal SwitchLeftPressed = new();
    public readonly Signal SwitchRightPressed = new();

    [Wired] internal EditorButton _removeButton = null!;
    [Wired] internal EditorButton _switchLeftButton = null!;
    [Wired] internal EditorButton _switchRightButton = null!;
    [Wired] internal UiNode _buttonsPanel = null!;

    public UiNode ButtonsPanel => _buttonsPanel;

    protected override void OnCreate()
    {
        _removeButton.Clicked.AddListener(RemovePressed.Invoke);
        _switchLeftButton.Clicked.AddListener(SwitchLeftPressed.Invoke);
        _switchRightButton.Clicked.AddListener(SwitchRightPressed.Invoke);
    }
}
