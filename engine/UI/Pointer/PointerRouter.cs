/*
 * Keeps the state of one pointer between calls of Run. Each call finds the topmost hit, updates
 * the hover, and then handles a press, a hold or a release. Press remembers two receivers, which
 * may differ: the node that gets down, up and click, and the node that may take the press over as
 * a drag. Messages go out through Tell.
 */
namespace Zorvelkan.Engine;

/// <summary>Turns the pointer's state into presses, clicks, drags and hovers for the listeners on the canvases.</summary>
internal static class PointerRouter
{
    /// <summary>How far, as a share of the screen's width, a press may wander before it becomes a drag.</summary>
    private const float DragThreshold = 0.02f;

    private static Node? _hovered;
    private static Node? _pressed;
    private static Node? _draggable;
    private static Vector2 _pressPoint;
    private static bool _isDragging;

    private static Vector2 Point => Input.PointerPosition;

    public static void Run()
    {
        var hit = HitTest.Topmost(Point);
        Hover(hit);

        // A cancelled touch counts as released over nothing, so the pressed node hears the up but
        // gets no click.
        if (Input.WasPointerPressed)
            Press(hit);
        else if (Input.IsPointerHeld)
            Drag();
        else if (Input.WasPointerReleased)
            Release(Input.GetTouch(0).Phase == TouchPhase.Canceled ? null : hit);
    }

    /// <summary>
    /// Forgets the nodes without telling their listeners, so no exit, up or drag end follows.
    /// </summary>
    public static void Reset() => (_hovered, _pressed, _draggable, _isDragging) = (null, null, null, false);

    private static void Hover(Node? hit)
    {
        var left = _hovered;
        _hovered = hit;
        // Both walks stop at the first ancestor that holds the old and the new hit. Moving between
        // two children of one panel sends an exit and an enter to the children and nothing to the
        // panel.
        for (var node = left; node != null && hit?.IsWithin(node) != true; node = node.Parent)
            Tell<IPointerListener>(node, static listener => listener.OnPointerExit());

        for (var node = hit; node != null && left?.IsWithin(node) != true; node = node.Parent)
            Tell<IPointerListener>(node, static listener => listener.OnPointerEnter());
    }

    private static void Press(Node? hit)
    {
        _pressPoint = Point;
        _pressed = HitTest.Receiver<IPointerListener>(hit);
        _draggable = HitTest.Receiver<IDragListener>(hit);
        Tell<IPointerListener>(_pressed, static listener => listener.OnPointerDown(Point));
    }

    private static void Drag()
    {
        if (_draggable == null)
            return;

        if (!_isDragging && Vector2.Distance(Point, _pressPoint) > DragThreshold * Screen.Width)
        {
            _isDragging = true;
            // When another node takes over, as a list does from a button in it, the pressed node
            // gets its up now. That clears _pressed, so the release does not send a second one.
            if (_pressed != _draggable)
                EndPress();

            Tell<IDragListener>(_draggable, static listener => listener.OnDragBegin(_pressPoint));
        }

        if (_isDragging)
            Tell<IDragListener>(_draggable, static listener => listener.OnDrag(Point));
    }

    private static void Release(Node? hit)
    {
        // Both receivers are worked out before EndPress clears _pressed. A click needs the release
        // to reach the same receiver as the press.
        var clicked = !_isDragging && HitTest.Receiver<IPointerListener>(hit) == _pressed ? _pressed : null;
        var dragged = _isDragging ? _draggable : null;
        (_draggable, _isDragging) = (null, false);

        EndPress();
        Tell<IPointerListener>(clicked, static listener => listener.OnPointerClick());
        Tell<IDragListener>(dragged, static listener => listener.OnDragEnd());
    }

    private static void EndPress()
    {
        Tell<IPointerListener>(_pressed, static listener => listener.OnPointerUp(Point));
        _pressed = null;
    }

    private static void Tell<T>(Node? node, Action<T> message) where T : class, IPointerListener
    {
        // For a null node the count is null and the comparison false, so callers need not check.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            // Catching inside the loop lets the node's remaining listeners hear the message after
            // one has thrown.
            try
            {
                if (HitTest.AsListener<T>(node.Components[i]) is { } listener)
                    message(listener);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
