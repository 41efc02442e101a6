/*
 * Switches a figure between a posed animation and a thrown ragdoll at each pointer press, and logs
 * the flight's distance and duration at the press that ends it. OnFrame reads the old state first,
 * then puts the body back at its start and has SetRagdoll flip physics and animation together. The
 * camera follows the head in each frame, whichever state holds.
 */
using System.Globalization;

namespace Game.Components;

/// <summary>
/// A body thrown at each click and stood up again at the next, which reports how far and how long it flew: the values that
/// the ragdoll presets of the finish flight hold.
/// </summary>
public sealed class RagdollRecorder : Component
{
    public const string AnimationName = "RagdollFlying";

    private const float CameraLerpFactor = 0.1f;

    [Wired] internal Camera _camera = null!;
    internal float _cameraOffsetZ = -3.5f;
    [Wired] internal Node _headTransform = null!;
    [Wired] internal Node _plevisTransform = null!;
    [Wired] internal RigidBody _plevisRigidbody = null!;
    [Wired] internal Collider[] _ragdollColliders = null!;
    [Wired] internal RigidBody[] _ragdollBodies = null!;
    [Wired] internal AnimationPlayer _animation = null!;
    internal float _animationTime;
    internal ForceMode _forceMode = ForceMode.Impulse;
    internal float _impulsePower = 6;
    internal float _impulseHeight = 1;
    internal Vector3 _initPlevisPosition;
    internal bool _isRagdolEnabled;
    internal float _timeStamp;

    protected override void OnCreate()
    {
        _initPlevisPosition = _plevisTransform.LocalPosition;
        // At speed 0 the clip does not advance by itself; OnFrame sets its pose from
        // _animationTime.
        _animation[AnimationName].Speed = 0;
    }

    protected override void OnFrame()
    {
        if (!_isRagdolEnabled)
            _animation[AnimationName].NormalizedTime = _animationTime;

        var isSnapping = Input.WasPointerPressed;
        if (isSnapping)
        {
            // Logged before the body is put back below, because the distance is the head's world Z
            // at this moment, not a difference from the start.
            if (_isRagdolEnabled)
                Debug.Log($"<color=yellow>Distance: {Format(_headTransform.Position.Z)}, Duration: {Format(Clock.UnscaledTime - _timeStamp)}</color>");
            else
                _timeStamp = Clock.UnscaledTime;

            _plevisTransform.LocalPosition = _initPlevisPosition;
            _plevisRigidbody.Position = _plevisTransform.Position;
            SetRagdoll(!_isRagdolEnabled);
        }

        FollowHead(isSnapping);
    }

    private static string Format(float value) => value.ToString("0.00", CultureInfo.InvariantCulture);

    private void FollowHead(bool isSnapping)
    {
        var head = _headTransform.Position;
        var camera = _camera.Node.Position;
        // A press jumps the camera straight to its place, as the body has just been moved back.
        // Otherwise it closes a tenth of the gap in each frame: 2 units become 1.8, then 1.62.
        var z = isSnapping ? head.Z + _cameraOffsetZ : Maths.Lerp(camera.Z, head.Z + _cameraOffsetZ, CameraLerpFactor);
        _camera.Node.Position = camera with { X = head.X, Z = z };
    }

    /// <summary>
    /// Bodies and colliders are paired by index, so the collider array must be at least as long and
    /// in the same order.
    /// </summary>
    private void SetRagdoll(bool isEnabled)
    {
        _isRagdolEnabled = isEnabled;
        foreach (var (index, body) in _ragdollBodies.Index())
        {
            body.UseGravity = isEnabled;
            body.IsKinematic = !isEnabled;
            _ragdollColliders[index].Enabled = isEnabled;
        }

        // The height is a ratio to the forward push: power 6 with height 1 gives (0, 6, 6), with
        // height 2 (0, 12, 6).
        foreach (var body in _ragdollBodies)
            body.AddForce(new Vector3(0, _impulseHeight * _impulsePower, _impulsePower), _forceMode);

        _animation.Enabled = !isEnabled;
    }
}
