using static Game.Constants.GameCameraType;

namespace Zorvelkan.Scenes;

/// <summary>Sets up the virtual cameras. It runs when the figures stand in the scene, since the cameras back off as those grow.</summary>
internal static class CamerasBuilder
{
    private static readonly Vector3 FollowDamping = new(0.08f, 0.14f, 0);

    // Clear of the bars and counters along the top, and of the screen's edges.
    private static readonly Rect SafeArea = Rect.Between(new Vector2(0.06f, 0.05f), new Vector2(0.94f, 0.86f));

    public static void Build(MainScene scene)
    {
        var rig = scene.World.Add("Cameras");
        var pointer = rig.Add("Pointer");
        var impulses = rig.Attach<ImpulseSource>();
        var figures = scene.World.GetAllInChildren<AnimatedCharacter>(includeInactive: true);

        var cameras = new List<VirtualCamera>();
        foreach (var type in Enum.GetValues<GameCameraType>())
        {
            var camera = AddCamera(rig, type, pointer);
            camera.Subjects.AddRange(figures.Where(figure => IsSubject(type, figure is HeroView)).Select(figure => figure.Node));
            if (IsBigBossCamera(type))
                camera.KeptWhole.AddRange(figures.OfType<BigBossView>().Select(figure => figure.Node));
            cameras.Add(camera);
        }

        // The settings place the start camera, and it waits there wherever the pointer is.
        var idle = cameras[Idle.ToInt()];
        (idle.Follow, idle.LookAt, idle.Priority) = (null, rig, 1);
        idle.Node.LocalPosition = scene.Content.Get<CameraSettings>().DefaultIdlePosition;

        rig.Attach(new CameraView { _cameraPointer = pointer, _impulseSource = impulses, _cameras = cameras });
        scene.Camera.Node.Attach(new CameraDirector { Camera = scene.Camera, Impulses = impulses });
    }

    private static VirtualCamera AddCamera(Node rig, GameCameraType type, Node pointer)
    {
        var framing = FramingOf(type);
        var node = rig.Add(type.ToString());
        node.Attach<CameraRecomposer>();
        node.Attach(new CameraFollower
        {
            FollowOffset = framing.FollowOffset,
            OffsetGrowth = framing.OffsetGrowth,

            // The pointer turns as the hero circles the big boss. The losing camera follows the boss, who faces backwards.
            TurnsWithTarget = type != Losing,
        });
        return node.Attach(new VirtualCamera
        {
            Follow = pointer,
            LookAt = pointer,
            AimOffset = framing.AimOffset,
            AimGrowth = framing.AimGrowth,
            Damping = FollowDamping,
            SafeArea = IsSteeredUnder(type) ? Rect.Unit : SafeArea,
            BlendTime = framing.Blend,
            FieldOfView = framing.FieldOfView,
        });
    }

    private static bool IsSubject(GameCameraType type, bool isHero) => type switch
    {
        Fighting or HeroFatality or BossFatality or Losing or Wall => true,
        GameCameraType.FinishTrack or WallBreaking => !isHero,
        _ => isHero,
    };

    // A picture that slid to hold the hero would steer him under a finger that rests on it; these frame him by their offsets alone.
    private static bool IsSteeredUnder(GameCameraType type) => type is Running or Jump or Wall or Crowd or Pushing or WallPushing;

    private static bool IsBigBossCamera(GameCameraType type) => type is BigBoss or Dodge or BigBossBeaten or BigBossDefeated or BigBossVictory;

    private static Framing FramingOf(GameCameraType type) => type switch
    {
        // The road. The camera settings give the running camera its sideways offset and its height, and place the start
        // camera; this one's bearing, pitch and distance only say which way it backs off from a grown hero.
        Idle => new(9, 14, Distance: (6.5f, 1.7f), AimHeight: (1.15f, 0.5f), AimAhead: (1, 0), Blend: 0),
        Running => new(0, 19, Distance: (12.4f, 1.8f), AimHeight: (1.35f, 0.13f), AimAhead: (5.4f, 0.25f), Blend: 0.65f),

        // He can be steered as soon as he lands, so this one keeps near the running camera's bearing and width.
        Jump => new(4, 20, Distance: (9.4f, 1.6f), AimHeight: (0.7f, 0.5f), AimAhead: (2.2f, 0.1f), Blend: 0.4f, FieldOfView: 62),

        // Also the landed boss and every defeat on the road. It only sinks: a swing would steer the hero under a resting finger.
        Wall => new(4, 15, Distance: (9, 1.75f), AimHeight: (1.5f, 0.4f), AimAhead: (2, 0.35f), Blend: 0.7f, FieldOfView: 62),

        // The boss. The pointer lies between the fighters, and moves onto the boss for a finishing blow. A grown hero is
        // filmed from his side, so that his legs do not hide a boss smaller than he is.
        Fighting => new(52, 13, Distance: (4.2f, 2.9f), AimHeight: (0.55f, 0.55f), AimAhead: (-0.08f, -0.08f), Blend: 0.9f, FieldOfView: 52, Swing: 30),
        HeroFatality => new(50, 2, Distance: (2.5f, 2), AimHeight: (0.62f, 0.62f), AimAhead: (-0.45f, -0.45f), Blend: 0.45f, FieldOfView: 62, Swing: 32),
        BossFatality => new(46, 8, Distance: (3.8f, 2.7f), AimHeight: (0.55f, 0.55f), AimAhead: (-0.6f, -0.6f), Blend: 0.5f, FieldOfView: 54, Swing: 36),
        Losing => new(30, 14, Distance: (4.6f, 2.7f), AimHeight: (0.4f, 0.4f), AimAhead: (-0.5f, -0.5f), Blend: 0.8f, FieldOfView: 52, Swing: 45),
        GameCameraType.FinishTrack => new(11, 21, Distance: (3.7f, 2.6f), AimHeight: (0.95f, 0.95f), AimAhead: (0.6f, 0), Blend: 0.55f, FieldOfView: 66),
        // Far enough back for the whole breadth of the record wall, its number under the counters and the track beyond it.
        WallBreaking => new(14, 22, Distance: (10.5f, 2.35f), AimHeight: (2.6f, 0.82f), AimAhead: (2.3f, 0.2f), Blend: 0.3f, FieldOfView: 60),

        // The chest.
        GemRush => new(50, 19, Distance: (9, 1.9f), AimHeight: (2.7f, 0.3f), AimAhead: (1, -0.3f), Blend: 0.9f, FieldOfView: 54),
        ChestOpen => new(36, 14, Distance: (8.8f, 1.9f), AimHeight: (3.2f, 0.3f), AimAhead: (1.1f, -0.3f), Blend: 0.7f, FieldOfView: 54),

        // The big boss. The pointer lies on him, and the hero stands between him and the camera.
        BigBoss => new(23, 11, Distance: (18, 0.45f), AimHeight: (4.5f, -0.1f), AimAhead: (-2.8f, -0.3f), Blend: 0.7f, Swing: 12),
        Dodge => new(15, 13, Distance: (19, 0.45f), AimHeight: (4.3f, -0.1f), AimAhead: (-2.8f, -0.3f), Blend: 0.3f, FieldOfView: 62, Swing: 12),
        BigBossBeaten => new(-42, 13, Distance: (13.5f, 1.4f), AimHeight: (3, 0.15f), AimAhead: (-4.8f, 0.15f), Blend: 0.7f, Swing: -19),
        BigBossDefeated => new(-22, 34, Distance: (14, 1.1f), AimHeight: (0.8f, 0.15f), AimAhead: (3.5f, 0), Blend: 0.5f, Swing: -9),
        BigBossVictory => new(-12, 10, Distance: (18, 0.7f), AimHeight: (3.8f, -0.1f), AimAhead: (-2, -0.2f), Blend: 0.7f),

        // A crowd, which trails behind the hero. These back off by how far it trails, unit by unit, rather than by his size.
        Crowd => new(0, 30, Distance: (10, 1.9f), AimHeight: (0, 0), AimAhead: (4.5f, 0), Blend: 0.8f),
        Pushing => new(3, 31, Distance: (12, 1.6f), AimHeight: (0, 0), AimAhead: (4.8f, 0), Blend: 0.7f),
        WallPushing => new(3, 33, Distance: (12.5f, 1.4f), AimHeight: (0, 0), AimAhead: (4.2f, 0), Blend: 0.7f),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
