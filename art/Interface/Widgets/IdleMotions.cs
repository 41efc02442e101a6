/*
 * Each method attaches a new IdleMotion with one movement set, leaving the others at zero, and
 * returns the widget for further chaining.
 */
namespace Zorvelkan.Art;

/// <summary>The few ways in which a widget at rest draws the eye.</summary>
public static class IdleMotions
{
    public static T Pulsing<T>(this T widget, float swell = 0.03f) where T : UiComponent => widget.With(new() { Swell = swell });

    public static T Bobbing<T>(this T widget, float rise = 12) where T : UiComponent => widget.With(new() { Rise = rise, Period = 2 });

    public static T Rocking<T>(this T widget, float degrees = 6) where T : UiComponent => widget.With(new() { Rock = degrees });

    /// <summary>
    /// Negative degrees turn clockwise; the default takes 360 / 25 = 14.4 seconds a turn, whatever
    /// the Period.
    /// </summary>
    public static T Spinning<T>(this T widget, float degreesPerSecond = -25) where T : UiComponent =>
        widget.With(new() { Spin = degreesPerSecond });

    private static T With<T>(this T widget, IdleMotion motion) where T : UiComponent
    {
        widget.Node.Attach(motion);
        return widget;
    }
}
