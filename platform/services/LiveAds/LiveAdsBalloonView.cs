namespace Game.Views.Gameplay;

/// <summary>A balloon with an advert hanging from it: it rises into sight, sways, and sinks away when it is done.</summary>
public sealed class LiveAdsBalloonView : Component
{
    public readonly Signal Initiated = new();
    public readonly Signal Impression = new();

    [Wired] internal LiveAdsBanner _banner = null!;
    [Wired] internal LiveAdsBorderMesh _borderMesh = null!;
    [Wired] internal Vector2 _defaultSize;
    [Wired] internal Node _transform = null!;
    internal float _maxAngleY = 5;
    internal float _maxAngleZ = 3;
    internal float _amplitudeY = 0.1f;
    internal float _speedAngleZ = 1;
    internal float _speedAngleY = 0.75f;
    internal float _speedY = 0.85f;
    internal float _showTime = 0.75f;
    internal float _hideDistanceY = 8;

    private float _baseY;
    private Routine? _move;

    public void SetFallbackPath(string path) => _banner.FallbackPath = path;

    /// <summary>Sinks out of sight, and is gone.</summary>
    public void Hide() => Animate(_hideDistanceY, Easing.SineOut, Node.Destroy);

    protected override void OnCreate()
    {
        _baseY = _hideDistanceY;
        _banner.Node.LocalScale = new Vector3(_defaultSize.X, _defaultSize.Y, 1);
        _borderMesh.SetSize(_defaultSize.X, _defaultSize.Y);
        _banner.Initiated.AddListener(OnPlaybackStarted);
        _banner.Initiated.AddListener(Initiated.Invoke);
        _banner.Impression.AddListener(Impression.Invoke);
        Sway();
        Animate(0, Easing.QuintOut, onEnd: null);
    }

    protected override void OnFrame() => Sway();

    private void OnPlaybackStarted() => _borderMesh.SetSize(_banner.Node.LocalScale.X, _banner.Node.LocalScale.Y);

    private void Sway()
    {
        var time = Clock.Time;
        _transform.LocalPosition = _transform.LocalPosition with { Y = _baseY + (MathF.Sin(time * _speedY) * _amplitudeY) };
        _transform.LocalEulerAngles = new Vector3(0, MathF.Sin(time * _speedAngleY) * _maxAngleY, MathF.Sin(time * _speedAngleZ) * _maxAngleZ);
    }

    private void Animate(float targetY, Func<float, float> easing, Action? onEnd)
    {
        StopRoutine(_move);
        _move = StartRoutine(Move());

        IEnumerator Move()
        {
            // In real time, so that the slow motion of a kick does not hold a leaving balloon over it.
            yield return Tweener.TweenValueUnscaled(_baseY, targetY, _showTime, easing, value => _baseY = value);
            onEnd?.Invoke();
        }
    }
}
