namespace Rirud.Animation;

/// <summary>Rewinds tweens that may be missing or destroyed.</summary>
public static class TweenExtensions
{
    public static void SafeRewindToStart(this Tween? tween)
    {
        if (tween is { IsDestroyed: false })
            tween.RewindToStart();
    }

    public static void SafeRewindToEnd(this Tween? tween)
    {
        if (tween is { IsDestroyed: false })
            tween.RewindToEnd();
    }
}
