namespace Zorvelkan.Art;

/// <summary>Paces the running clip to the ground that the figure covers, so that a small runner scurries and a giant lopes.</summary>
internal sealed class Stride(AnimationPlayer player) : Component
{
    private const string RunningClip = "Hero/Running";
    private const float SmoothingSeconds = 0.12f;

    // Beyond these the legs would float or blur, which looks worse than a slipping foot.
    private const float Slowest = 0.55f;
    private const float Fastest = 1.7f;

    private AnimationState? _run;
    private float _givenSpeed;
    private float _lastZ;
    private float _pace = 1;

    protected override void OnEnable() => _lastZ = Node.Position.Z;

    protected override void OnLateFrame()
    {
        var (z, seconds) = (Node.Position.Z, Clock.DeltaTime);
        var covered = MathF.Abs(z - _lastZ);
        _lastZ = z;
        if (seconds == 0 || player.Current is not { Clip.Name: RunningClip } run)
            return;

        if (run != _run)
            (_run, _givenSpeed) = (run, run.Speed);

        var pace = covered / seconds / (Node.WorldScale.Y * RunClips.RunningPace);
        _pace = float.Lerp(_pace, pace, MathF.Min(seconds / SmoothingSeconds, 1));
        run.Speed = _givenSpeed * Math.Clamp(_pace, Slowest, Fastest);
    }
}
