/*
 * Moves two parts as mirror images about x = 0 and spins them in opposite directions. Initialize
 * replaces the base version, choosing between two arrows rather than mirroring one.
 */
namespace Game.Views.Gameplay;

/// <summary>Two saws that meet in the middle of the road and part again.</summary>
public sealed class ObstacleView_7 : TwoPartObstacleView
{
    private const float ShiftX = 1.45f;
    private const float OffsetX = 1.8f;
    private const float RotationSpeed = 350;

    [Wired] internal Node _tutorialArrowForward = null!;

    public override void Initialize(bool isInverted, bool isTutorialMode)
    {
        _isInverted = isInverted;
        _tutorialArrow.SetActive(isTutorialMode && !isInverted);
        _tutorialArrowForward.SetActive(isTutorialMode && isInverted);
    }

    public override void UpdatePosition(float phase)
    {
        // Runs between 0.35 and 3.25. Phase 0 gives 0.35, or 3.25 when inverted.
        var x = OffsetX + Side * Maths.Lerp(-ShiftX, ShiftX, ThereAndBack(phase));
        _transformL.SetLocalX(x);
        _transformR.SetLocalX(-x);
        Spin(_transformL, RotationSpeed);
        Spin(_transformR, -RotationSpeed);
    }
}
