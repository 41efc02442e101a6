namespace Zorvelkan.Engine;

/// <summary>A listener that takes over a press on or below its node once the pointer has moved some way.</summary>
public interface IDragListener : IPointerListener
{
    void OnDragBegin(Vector2 pressPoint) { }

    void OnDrag(Vector2 screenPoint);

    void OnDragEnd() { }
}
