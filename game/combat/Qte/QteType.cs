namespace Game.Constants;

/// <summary>The gesture that a step of the quick-time fight asks for.</summary>
public enum QteType
{
    TapTap,
    SwipeLeft,
    SwipeRight,
    SwipeRightUp,
    SwipeRightDown,
    SwipeLeftUp,
    SwipeLeftDown,
}
