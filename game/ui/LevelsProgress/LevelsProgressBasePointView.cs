/*
 * Draws a level's state on its point, with the outer circle for the current level and the inner
 * colour for a passed one.
 */
namespace Game.Views.Canvas;

/// <summary>One level on the strip.</summary>
public class LevelsProgressBasePointView : Component
{
    [Wired] internal Image _outerCircle = null!;
    [Wired] internal Image _innerCircle = null!;
    [Wired] internal Color _activeColor;
    [Wired] internal Color _dimmedColor;

    /// <summary>
    /// The strip's controller passes both flags as true for the current level, which so gets the
    /// active colour as well as the circle.
    /// </summary>
    public void SetStatus(bool isPassed, bool isCurrent)
    {
        _outerCircle.Node.SetActive(isCurrent);
        _innerCircle.Color = isPassed ? _activeColor : _dimmedColor;
    }
}
