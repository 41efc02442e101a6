/*
 * Shows the chests with their own camera and sets each one's tilt every frame from its IsOpened.
 * OpenChest only starts the animation; the next frames see the flag and let the chest settle.
 */
namespace Game.Features.ChestRoom;

/// <summary>The chests behind the room's canvas, which sway until they are opened.</summary>
public sealed class ChestRoomSceneView : Component
{
    [Wired] internal Camera _camera = null!;
    [Wired] internal ChestRoomChestView[] _chests = [];
    internal float _rotationAmplitude = 5;
    internal float _rotationSpeed = 4;
    internal float _rotationIndexDivider = 1.4f;
    internal float _rotationLerpSpeed = 0.2f;

    public void Show()
    {
        Node.SetActive(true);
        _camera.Enabled = true;
        foreach (var chest in _chests)
            chest.ResetState();
    }

    public void Hide()
    {
        Node.SetActive(false);
        _camera.Enabled = false;
    }

    public void OpenChest(int index, ChestRoomPrizeData prize) => _chests[index].PlayOpenAnimation(prize.Type);

    protected override void OnFrame()
    {
        for (var i = 0; i < _chests.Length; i++)
        {
            var chest = _chests[i];
            // Closed, a chest swings within 5 degrees, each i / 1.4 radians ahead of chest 0 so
            // that they don't move in step. Opened, it loses a fifth of its tilt per frame: 5, 4,
            // 3.2.
            var angle = chest.IsOpened
                ? Maths.LerpAngle(chest.Node.LocalEulerAngles.Z, 0, _rotationLerpSpeed)
                : MathF.Sin(Clock.UnscaledTime * _rotationSpeed + i / _rotationIndexDivider) * _rotationAmplitude;
            chest.Node.LocalEulerAngles = Vector3.UnitZ * angle;
        }
    }
}
