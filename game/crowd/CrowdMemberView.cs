namespace Game.Features.CrowdMode.Views;

/// <summary>One figure of the crowd, or of a column or the wall: two bodies of different cost, a trigger and two effects.</summary>
public sealed class CrowdMemberView : AnimatedCharacter, ITriggerListener
{
    public const string PainterTag = "Painter";

    public readonly Signal<CrowdMemberView> CollideWithObstacle = new();
    public readonly Signal<PainterCollideData> Painted = new();

    [Wired] internal Node _transform = null!;
    [Wired] internal Renderer _highPolyRenderer = null!;
    [Wired] internal Renderer _lowPolyRenderer = null!;
    [Wired] internal Collider _collider = null!;
    [Wired] internal ParticleEmitter _raysMainFX = null!;
    [Wired] internal ParticleEmitter _raysDustFX = null!;
    [Wired] internal ParticleEmitter _raysGlowFX = null!;
    [Wired] internal ParticleEmitter _glowMainFX = null!;
    [Wired] internal ParticleEmitter _glowDustFX = null!;
    internal float _showTime = 0.25f;

    private PropertyBlock _propertyBlock = new();
    private bool _isHighPolyMode = true;
    private Routine? _colorTween;
    private Routine? _scaleTween;

    public ColorPreset ColorPreset { get; private set; }

    public int Col { get; set; }

    public int Row { get; set; }

    public CrowdMemberState State { get; set; }

    public bool IsHighPolyMode => _isHighPolyMode;

    /// <summary>What the figure is drawn from when it is far away, if anything.</summary>
    public PosedPictures? Pictures => _highPolyRenderer.Mesh is { } mesh ? PosedPictures.Of(mesh) : null;

    public Vector3 Position => Node.Position;

    public void SetPosition(float x, float y, float z) => Node.Position = new Vector3(x, y, z);

    public void SetPositionZ(float z) => Node.Position = Node.Position with { Z = z };

    public void MoveZ(float dz) => SetPositionZ(Node.Position.Z + dz);

    /// <summary>About the vertical axis, in degrees.</summary>
    public void SetRotation(float angle) => Node.Rotation = Rotations.Euler(new Vector3(0, angle, 0));

    public void SetColliderEnabled(bool enabled) => _collider.Enabled = enabled;

    public void SetHighPolyEnabled(bool enabled)
    {
        if (enabled == _isHighPolyMode)
            return;

        _isHighPolyMode = enabled;
        _highPolyRenderer.Enabled = enabled;
        _lowPolyRenderer.Enabled = !enabled;
    }

    public void SetColor(ColorPreset preset)
    {
        ColorPreset = preset;
        UseMaterialOf(preset);
        SetColor(preset.BodyColor, preset.OutlineColor);
    }

    public void SetColor(Color body, Color outline)
    {
        _propertyBlock.Color = body;
        _propertyBlock.SetColor(ShaderProperties.OutlineColorProperty, outline);
        _highPolyRenderer.Properties = _lowPolyRenderer.Properties = _propertyBlock;
    }

    /// <summary>The new colours count at once; the figure shows them after the delay and the blend.</summary>
    public void TweenColor(ColorPreset preset, float time, float delay)
    {
        StopRoutine(_colorTween);
        _colorTween = StartRoutine(ColorTween(preset, time, delay));
    }

    public void PlayRaysFX(ColorPreset preset, float scale) =>
        ParticleEmitterExtensions.PlayRays(_raysMainFX, _raysDustFX, _raysGlowFX, preset, scale);

    public void PlayGlowFX(ColorPreset preset) => ParticleEmitterExtensions.PlayGlow(_glowMainFX, _glowDustFX, preset);

    public void PlayShowAnimation() => TweenScale(Easing.QuintOut, ratio => ratio);

    public void PlayHideAnimation() => TweenScale(Easing.QuadOut, ratio => 1 - ratio);

    /// <summary>
    /// Stands the figure at its full size again, whatever show or hide it was in when it went back to the pool: a member
    /// that vanished as it fell would otherwise come back as nothing.
    /// </summary>
    public void ResetScale()
    {
        StopRoutine(_scaleTween);
        _transform.SetUniformScale(1);
    }

    /// <summary>How long the show and hide animations take.</summary>
    public float ShowTime => _showTime;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (State == CrowdMemberState.Dead)
            return;

        if (other.Node.Tag == Tags.Obstacle)
            CollideWithObstacle.Invoke(this);
        else if (other.Node.Tag == PainterTag)
            Painted.Invoke(new PainterCollideData(this, other.Node));
    }

    protected override void OnCreate()
    {
        _isHighPolyMode = true;
        _highPolyRenderer.Enabled = true;
        _lowPolyRenderer.Enabled = false;
        _propertyBlock = new PropertyBlock();
        if (_lowPolyRenderer.Properties is { } current)
            _propertyBlock.CopyFrom(current);
        _highPolyRenderer.Properties = _lowPolyRenderer.Properties = _propertyBlock;
    }

    protected override void OnDestroy()
    {
        CollideWithObstacle.Clear();
        Painted.Clear();
    }

    // The clips may call it.
    private void OnFootStep()
    {
    }

    private IEnumerator ColorTween(ColorPreset preset, float time, float delay)
    {
        if (delay > 0)
            yield return new WaitSeconds(delay);

        var start = ColorPreset;
        ColorPreset = preset;
        UseMaterialOf(preset);
        // The whole crowd fades at a painter and the wall's members as they drown: no delegate, no nested routine.
        for (var elapsed = 0f; elapsed < time;)
        {
            var ratio = Tweener.Step(ref elapsed, time);
            SetColor(Color.Lerp(start.BodyColor, preset.BodyColor, ratio), Color.Lerp(start.OutlineColor, preset.OutlineColor, ratio));
            yield return null;
        }
    }

    private void UseMaterialOf(ColorPreset preset)
    {
        // Effect colours come without a material of their own.
        if (preset.Material != null)
            _highPolyRenderer.SharedMaterial = _lowPolyRenderer.SharedMaterial = preset.Material;
    }

    private void TweenScale(Func<float, float> easing, Func<float, float> scale)
    {
        StopRoutine(_scaleTween);
        _scaleTween = StartRoutine(Tweener.Tween(_showTime, easing, ratio => _transform.SetUniformScale(scale(ratio))));
    }
}
