namespace LevelEditor.Components;

/// <summary>A button of the editor, with a face that can be coloured.</summary>
public class EditorButton : EditorButtonBase
{
    public readonly Signal Clicked = new();

    [Wired] internal Button _button = null!;
    [Wired] internal Image _image = null!;

    public void SetColor(Color color) => _image.Color = color;

    protected override void OnCreate() => _button.Clicked += Clicked.Invoke;
}
