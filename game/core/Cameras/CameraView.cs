/*
 * Keeps one virtual camera live by giving it priority 1 and the one before it 0. GameCameraType
 * values serve as indexes into the wired camera list, and the list of recomposers runs parallel to
 * it. OnCreate fills the recomposers, the current camera and the running follower, so it has to
 * run before the methods that use them.
 */
namespace Game.Views.Gameplay;

/// <summary>Holds the virtual cameras and the point that they follow, and keeps one of them live.</summary>
public sealed class CameraView : Component
{
    [Wired] internal Node _cameraPointer = null!;
    [Wired] internal ImpulseSource _impulseSource = null!;
    /// <summary>
    /// The order must match the values of GameCameraType, since a type is turned straight into an
    /// index.
    /// </summary>
    [Wired] internal List<VirtualCamera> _cameras = null!;

    private static readonly GameCameraType[] CrowdCameras = [GameCameraType.Crowd, GameCameraType.Pushing, GameCameraType.WallPushing];

    /// <summary>
    /// Null at the index of a camera that has no recomposer.
    /// </summary>
    private List<CameraRecomposer?> _recomposers = [];
    private VirtualCamera _currentCamera = null!;
    private CameraFollower _runningTransposer = null!;

    public GameCameraType CurrentCameraType => (GameCameraType)_cameras.IndexOf(_currentCamera);

    public VirtualCamera GetCamera(GameCameraType type) => _cameras[type.ToInt()];

    public void ChangeCamera(GameCameraType type)
    {
        // Lowering comes first, so that choosing the camera already live leaves it at 1 and not at
        // 0.
        _currentCamera.Priority = 0;
        _currentCamera = GetCamera(type);
        _currentCamera.Priority = 1;
    }

    public void SetCameraPosition(GameCameraType type, Vector3 position) => GetCamera(type).Node.LocalPosition = position;

    public void SetCameraPointer(GameCameraType type, Node target)
    {
        var camera = GetCamera(type);
        camera.Follow = camera.LookAt = target;
    }

    public void SetPointerTransform(Vector3 position, Quaternion rotation)
    {
        _cameraPointer.LocalPosition = position;
        // Only the turn about the vertical axis is passed on; any tilt of the rotation is dropped.
        _cameraPointer.SetRotationY(Rotations.ToEuler(rotation).Y);
    }

    public void SetRunningOffset(float x, float y) => _runningTransposer.FollowOffset = _runningTransposer.FollowOffset.SetXY(x, y);

    /// <summary>Backs the cameras that film a crowd off by how far it trails behind the hero.</summary>
    public void SetCrowdSpread(float depth)
    {
        foreach (var type in CrowdCameras)
            GetCamera(type).Spread = depth;
    }

    /// <summary>A routine that moves a camera's framing on from where it stands, in real time.</summary>
    public IEnumerator SetRecomposeDataCoroutine(GameCameraType type, float scale, float tilt, float pan, float blendDuration)
    {
        // There is no yield here, so a missing recomposer throws at the call and not when the
        // routine first steps.
        var recomposer = _recomposers[type.ToInt()] ?? throw new RirudException(this, $"Camera {type} cannot be re-framed.");
        // The start is read once, so each step blends between fixed ends: a zoom going from 1 to
        // 0.8 stands at 0.9 halfway.
        var (startScale, startTilt, startPan) = (recomposer.ZoomScale, recomposer.Tilt, recomposer.Pan);
        return Tweener.TweenUnscaled(blendDuration, progress =>
        {
            recomposer.ZoomScale = Maths.Lerp(startScale, scale, progress);
            recomposer.Tilt = Maths.Lerp(startTilt, tilt, progress);
            recomposer.Pan = Maths.Lerp(startPan, pan, progress);
        });
    }

    public void Shake(float force) => _impulseSource.GenerateImpulse(force);

    protected override void OnCreate()
    {
        _recomposers = _cameras.ConvertAll(camera => camera.Node.Get<CameraRecomposer>());
        // ChangeCamera lowers the current camera first, so there must be one before its first
        // call.
        _currentCamera = _cameras[0];
        _runningTransposer = GetCamera(GameCameraType.Running).Node.Get<CameraFollower>()!;
    }
}
