namespace Game.Configs;

/// <summary>Where the hints appear, in canvas units from its middle.</summary>
public sealed class TutorialSettings : SettingsRecord
{
    public Vector2 MovingPosition; // The steering hint of the start screen.
    public Vector2 TapPosition; // The hint to tap.
    public Vector2 LeftRightSwipePosition; // The hint to swipe either way.
    public Vector2 SwipeLeftPosition; // The hint to swipe left.
    public Vector2 SwipeRightPosition; // The hint to swipe right.
    public Vector2 FightingSwipePosition; // The swipe hints of the quick-time fight.
    public Vector2 FightingTapPosition; // Its hint to tap.
}
