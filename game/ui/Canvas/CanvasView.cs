namespace Game.Views.Canvas;

/// <summary>The root of the game's canvas, with the tap area that starts a run.</summary>
public sealed class CanvasView : Component
{
    public readonly Signal ScreenPressed = new();

    [Wired] internal UiNode _rectTransform = null!;
    [Wired] internal ScreenButton _screenButton = null!;

    public UiNode RectTransform => _rectTransform;

    public void ShowScreenButton() => _screenButton.Node.SetActive(true);

    public void HideScreenButton() => _screenButton.Node.SetActive(false);

    protected override void OnCreate() => _screenButton.Pressed.AddListener(ScreenPressed.Invoke);
}
