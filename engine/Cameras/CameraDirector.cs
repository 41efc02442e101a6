namespace Zorvelkan.Engine;

/// <summary>Drives a real camera: films through the live virtual camera, blends between them and adds the shake.</summary>
/// <remarks>It runs on real time and goes on while its camera is switched off, so the picture is right when that returns.</remarks>
public sealed class CameraDirector : Component
{
    private static readonly List<CameraDirector> Directors = [];
    private static readonly List<VirtualCamera> VirtualCameras = [];

    [Wired] public Camera Camera = null!;
    [Wired(Optional = true)] public ImpulseSource? Impulses;

    // Oldest first. Each blend fades in over the result of those before it, so one can interrupt another without a jump.
    private readonly List<Blend> _blends = [];

    /// <summary>The virtual camera that the picture shows or is heading for.</summary>
    public VirtualCamera? LiveCamera => _blends.Count > 0 ? _blends[^1].Camera : null;

    internal static void Add(VirtualCamera camera) => VirtualCameras.Add(camera);

    internal static void Remove(VirtualCamera camera) => VirtualCameras.Remove(camera);

    internal static void StepAll(float deltaTime)
    {
        foreach (var director in Directors)
            director.Step(deltaTime);
    }

    internal static void Reset()
    {
        Directors.Clear();
        VirtualCameras.Clear();
    }

    protected override void OnEnable() => Directors.Add(this);

    protected override void OnDisable() => Directors.Remove(this);

    private void Step(float deltaTime)
    {
        if (ChooseCamera() is not { } chosen)
            return;

        var isCut = false;
        if (chosen != LiveCamera)
        {
            isCut = LiveCamera is null || chosen.BlendTime <= 0f;
            _blends.Add(new Blend(chosen, isCut ? 1f : 0f));
        }

        foreach (var camera in VirtualCameras)
            camera.Compose(deltaTime, isCut, Camera.Aspect);

        AdvanceBlends(deltaTime);
        var shot = _blends[0].Camera.Shot;
        for (var i = 1; i < _blends.Count; i++)
            shot = CameraShot.Blend(shot, _blends[i].Camera.Shot, _blends[i].Weight);

        shot = Impulses?.Shake(shot, deltaTime) ?? shot;
        Camera.Node.Position = shot.Position;
        Camera.Node.Rotation = shot.Rotation;
        Camera.FieldOfView = shot.FieldOfView;
    }

    private VirtualCamera? ChooseCamera()
    {
        var best = LiveCamera is { IsActiveAndEnabled: true } live ? live : null;
        foreach (var camera in VirtualCameras)
        {
            if (best is null || camera.Priority > best.Priority)
                best = camera;
        }

        return best;
    }

    private void AdvanceBlends(float deltaTime)
    {
        var lastFinished = 0;
        for (var i = 0; i < _blends.Count; i++)
        {
            var blend = _blends[i];
            if (blend.Progress < 1f)
                _blends[i] = blend with { Progress = MathF.Min(1f, blend.Progress + deltaTime / blend.Camera.BlendTime) };

            if (_blends[i].Progress >= 1f)
                lastFinished = i;
        }

        _blends.RemoveRange(0, lastFinished);
    }

    private readonly record struct Blend(VirtualCamera Camera, float Progress)
    {
        public float Weight => Progress * Progress * (3f - 2f * Progress);
    }
}
