namespace Game.Constants;

/// <summary>The gestures that a hint can show.</summary>
public enum TutorialType
{
    None,
    FingerMoving,
    FastTapping,
    SwipeLeft,
    SwipeRight,
    SwipeLeftRight,
}
