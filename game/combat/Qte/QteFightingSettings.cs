namespace Game.Configs;

/// <summary>The quick-time variant of the boss fight: its damage rules, and its steps, which no fight plays.</summary>
public sealed class QteFightingSettings : SettingsRecord
{
    public const float RightRotation = 0;
    public const float LeftRotation = 180;

    [NotEmpty] internal List<QteDifficultyData> _difficultyData = []; // By rising level.
    [NotEmpty] internal List<QteSequence> _qteSequences = []; // The steps for each level, looped.
    [NotEmpty] internal List<QteType> _tutorialSequence = []; // The steps of the tutorial fight.
    [NotEmpty] internal List<Vector2> _tapPositions = []; // Where the tap steps appear on the canvas, looped.
    public bool IsAvailable; // These damage rules replace the regular fight's.
    public bool IsTutorialAvailable; // The first fight is a tutorial until it is won.
    public float DamagePrecision; // Added to every blow, so that rounding never asks for one more.
    public float QteDelay; // The pause before each step but the first, in seconds.
    public float CanvasShowTime; // A step's appearing, tinting and vanishing, in seconds each.
    public float MinPower; // The least that a tap step's gauge shows.
    public float PowerIncreaseStep; // The share of the gauge that a tap fills.
    public float PowerDecreaseSpeed; // The share that it loses in a frame without one.
    [Positive] public int SwipeDistance; // The swipe that fills a step, in pixels.
    public float SwipeDiagonalRotation; // The tilt of the diagonal swipes, in degrees.
    public int BlinkTotalSteps; // How often a step blinks before its time is up.
    public float BlinkAlpha; // Its opacity while dimmed.
    [Positive] public float BlinkStepTime; // One phase of the blink, in seconds.
    public Color DefaultColor; // An open step.
    public Color WinColor; // A passed one.
    public Color FailColor; // A failed one.

    public List<QteType> TutorialSequence => _tutorialSequence;

    /// <summary>Whether this player's next quick-time fight is the tutorial, in which nobody can lose.</summary>
    public bool IsTutorialFor(PlayerStateData player) => IsTutorialAvailable && !player.IsFightingTutorialCompleted;

    public QteDifficultyData GetDifficultyData(int level) => _difficultyData.FindLast(row => row.MinLevel <= level + 1) ?? _difficultyData[0];

    public List<QteType> GetQteSequence(int level) => _qteSequences.GetLooped(level).Sequence;

    public Vector2 GetTapPosition(int index) => _tapPositions.GetLooped(index);

    public float GetSwipeRotation(QteType type) => type switch
    {
        QteType.SwipeLeft => LeftRotation,
        QteType.SwipeRightUp => RightRotation + SwipeDiagonalRotation,
        QteType.SwipeRightDown => RightRotation - SwipeDiagonalRotation,
        QteType.SwipeLeftUp => LeftRotation - SwipeDiagonalRotation,
        QteType.SwipeLeftDown => LeftRotation + SwipeDiagonalRotation,
        _ => RightRotation,
    };
}
