namespace Game.Views.Canvas;

/// <summary>The developers' button that starts the run over.</summary>
public sealed class RestartButtonView : HidableComponent
{
    public readonly Signal Clicked = new();

    [Wired] internal Button _button = null!;

    protected override void OnCreate()
    {
        _button.Clicked += Clicked.Invoke;
        Node.SetActive(false);
    }
}
