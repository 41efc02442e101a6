namespace Game.Components;

/// <summary>An area that reports the press itself, without waiting for a click.</summary>
public sealed class ScreenButton : Component, IPointerListener
{
    public readonly Signal Pressed = new();

    void IPointerListener.OnPointerDown(Vector2 position) => Pressed.Invoke();
}
