/*
 * Turns pointer callbacks into signals for down and up, and into overridable methods for enter and
 * exit.
 */
namespace LevelEditor.Components;

/// <summary>Reports the pointer going down and up on its rectangle.</summary>
public class EditorButtonBase : UiComponent, IPointerListener
{
    public readonly Signal Pressed = new();
    public readonly Signal Released = new();

    void IPointerListener.OnPointerDown(Vector2 screenPoint) => Pressed.Invoke();

    void IPointerListener.OnPointerUp(Vector2 screenPoint) => Released.Invoke();

    /// <summary>
    /// An explicit implementation cannot be overridden, so it forwards to a virtual method that
    /// subclasses can.
    /// </summary>
    void IPointerListener.OnPointerEnter() => OnPointerEnter();

    void IPointerListener.OnPointerExit() => OnPointerExit();

    protected virtual void OnPointerEnter()
    {
    }

    protected virtual void OnPointerExit()
    {
    }
}
