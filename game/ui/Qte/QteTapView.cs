namespace Game.Views.Canvas;

/// <summary>The tap step: a circle whose core grows with each tap on it.</summary>
public sealed class QteTapView : QteBaseView, IPointerListener
{
    public readonly Signal Pressed = new();

    [Wired] internal Label _text = null!;

    public override void SetFill(float fill) => _progressBar.Node.SetUniformScale(fill);

    public void SetTextVisibility(bool isVisible) => _text.Node.SetActive(isVisible);

    void IPointerListener.OnPointerDown(Vector2 screenPoint) => Pressed.Invoke();
}
