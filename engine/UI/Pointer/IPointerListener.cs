namespace Zorvelkan.Engine;

/// <summary>A component whose rectangle takes presses, its own and those of children that have no listener.</summary>
public interface IPointerListener
{
    /// <summary>While false, the listener neither hears nor stops the pointer.</summary>
    bool TakesHits => true;

    void OnPointerDown(Vector2 screenPoint) { }

    /// <summary>Ends every press, wherever the pointer is by then.</summary>
    void OnPointerUp(Vector2 screenPoint) { }

    /// <summary>After a release over the pressed rectangle, unless the press became a drag.</summary>
    void OnPointerClick() { }

    /// <summary>The pointer, pressed or not, has come over this rectangle or one below it in the tree.</summary>
    void OnPointerEnter() { }

    void OnPointerExit() { }
}
