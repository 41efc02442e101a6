/*
 * Holds the hero's body and applies to it the place, size, colours and effects that the
 * controllers ask for. Moves go through the rigid body, while SetScale sets a target that OnFrame
 * eases towards. The colour and flash methods return tweens for the caller to run, and these write
 * to the one material remembered in OnCreate. OnCreate also reads the starting shading and place,
 * and ResetState returns to them; a preset given to SetInitialColor shows from the next reset.
 */
namespace Game.Views.Gameplay;

/// <summary>The hero's body: where it stands, how large it is, its colours and its effects.</summary>
public sealed class HeroView : CharacterBaseView
{
    private static readonly ShaderProperty ClampProperty = "_Clamp";

    public readonly Signal RetreatCompleted = new();
    public readonly Signal FootStep = new();

    [Wired] internal RigidBody _rigidbody = null!;
    [Wired] internal Renderer _renderer = null!;
    [Wired] internal Node _crown = null!;
    [Wired] internal Node _crownTransform = null!;
    [Wired] internal Node _spineTransform = null!;
    [Wired] internal ParticleEmitter _lavaFx = null!;
    [Wired] internal ParticleEmitter _landingFx = null!;
    [Wired] internal ParticleEmitter _raysMainFX = null!;
    [Wired] internal ParticleEmitter _raysDustFX = null!;
    [Wired] internal ParticleEmitter _raysGlowFX = null!;
    [Wired] internal ParticleEmitter _glowMainFX = null!;
    [Wired] internal ParticleEmitter _glowDustFX = null!;
    internal float _scaleLerpSpeed = 0.75f;
    internal float _scaleTweenTime = 0.25f;

    private float _targetScale = 1;
    private float _initialClampProperty;
    private float _initialRimProperty;
    private Vector3 _initialPosition;
    /// <summary>
    /// The foot's resting place, taken at the first fit. FitKickFlash overwrites the node's
    /// position, so scaling from the node itself would add up from call to call.
    /// </summary>
    private Vector3? _kickPoint;
    private ColorPreset _initialColorPreset;
    /// <summary>
    /// Stays the target of colours and shading even while SetCustomMaterial shows another one;
    /// ResetMaterial brings it back.
    /// </summary>
    private Material _material = null!;

    public ColorPreset ColorPreset { get; private set; }

    public Vector3 Position => _rigidbody.Position;

    public float Scale => Node.LocalScale.Z;

    public Vector3 CrownPosition => _crownTransform.Position;

    public Node SpineTransform => _spineTransform;

    public void MoveZ(float delta) => _rigidbody.AddZ(delta);

    public void SetPositionX(float x) => _rigidbody.SetX(x);

    public void SetPositionY(float y) => _rigidbody.SetY(y);

    public void SetPositionZ(float z) => _rigidbody.SetZ(z);

    public void SetPosition(Vector3 position) => _rigidbody.Position = position;

    public void SetRotationY(float degrees) => _rigidbody.SetRotationY(degrees);

    public float GetRotationY() => _rigidbody.GetRotationY();

    public void LookAt(Vector3 point) => _rigidbody.Node.LookAt(point);

    public void SetScale(float scale, bool immediate)
    {
        _targetScale = scale;
        if (immediate)
            Node.SetUniformScale(scale);

        // Outline and kick flash are fitted to the final size at once, also when the body still
        // has to grow or shrink to it.
        KeepOutlineWidth(_renderer, scale);
        FitKickFlash(scale, scale);
    }

    /// <summary>The finishing kick's flash on a foe of the given scale.</summary>
    public void PlayFatalityFX(float foeScale)
    {
        // Uses the size he has at this moment. The next SetScale fits the flash to a foe of his
        // own size again.
        FitKickFlash(Node.LocalScale.X, foeScale);
        PlayFatalityFX();
    }

    // The flash grows more slowly than the hero, and on a foe smaller than him it is sized and placed as if the
    // kick came from one of the foe's size: a giant's foot meets a small boss at his face, which it would hide.
    private void FitKickFlash(float scale, float foeScale)
    {
        // A scale of 0 would divide by zero below; the flash then keeps its last fit.
        if (scale <= 0)
            return;

        // Dividing by his scale cancels what the flash inherits from his body. At 4 against 4,
        // min(4, 2) / 4 is 0.5, so it appears at 2; against a foe of 1 it is 0.25, appears at 1,
        // and the foot's height falls to a quarter. Below 1 the square root is the larger value,
        // so the flash shrinks in step with him.
        var size = MathF.Min(scale, foeScale);
        var foot = _fatalityFX.Node.Parent!;
        var point = _kickPoint ??= foot.LocalPosition;
        _fatalityFX.Node.SetUniformScale(MathF.Min(size, MathF.Sqrt(size)) / scale);
        foot.LocalPosition = point with { Y = point.Y * size / scale };
    }

    public IEnumerator PlayIncreaseScaleFX() => Flash(clamp: 0, rim: 1, colorTween: false);

    public IEnumerator PlayDecreaseScaleFX(bool colorTween) => Flash(clamp: 0.85f, rim: 0.7f, colorTween);

    public IEnumerator ChangeColorCoroutine(ColorPreset preset, float tweenTime)
    {
        // Runs on the call, not at the first tick: the old colour is kept as the start, and
        // ColorPreset is the new one from then on, ahead of what the body shows.
        var start = ColorPreset;
        ColorPreset = preset;
        return Tweener.Tween(tweenTime, ratio => BlendColors(start, preset, ratio));
    }

    public void PlayRaysFX(ColorPreset preset, float scale) =>
        ParticleEmitterExtensions.PlayRays(_raysMainFX, _raysDustFX, _raysGlowFX, preset, scale);

    public void PlayGlowFX(ColorPreset preset) => ParticleEmitterExtensions.PlayGlow(_glowMainFX, _glowDustFX, preset);

    public void PlayLavaFx() => _lavaFx.Play();

    public void StopLavaFx() => _lavaFx.Stop();

    public void PlayLandingFx() => _landingFx.Play();

    public void SetRendererEnabled(bool visible) => _renderer.Enabled = visible;

    public void SetCustomMaterial(Material material) => _renderer.Material = material;

    public void ResetMaterial() => _renderer.Material = _material;

    public void EnableCollides() => _rigidbody.DetectCollisions = true;

    public void DisableCollides() => _rigidbody.DetectCollisions = false;

    public void SetInitialColor(ColorPreset preset) => _initialColorPreset = preset;

    /// <summary>Leaves the body's scale as it is, for the caller to set.</summary>
    public void ResetState()
    {
        ColorPreset = _initialColorPreset;
        BlendColors(ColorPreset, ColorPreset, 1);
        SetShading(_initialClampProperty, _initialRimProperty);
        // Without a SetScale after this, OnFrame would ease him to 1.
        _targetScale = 1;
        Node.LocalPosition = _initialPosition;
        Node.LocalRotation = Quaternion.Identity;
        _rigidbody.Node.LocalPosition = _initialPosition;
        _crown.Hide();
        _crownTransform.SetUniformScale(0);
        SetRendererEnabled(true);
        ResetMaterial();
        // Undoes DisableCollides, which a fall at a wall leaves in force.
        EnableCollides();
    }

    protected override void OnCreate()
    {
        // The starting values are read first, since ResetState writes them back to the material
        // and the body.
        _material = _renderer.Material;
        _initialPosition = Node.LocalPosition;
        _initialClampProperty = _material.GetFloat(ClampProperty);
        _initialRimProperty = _material.GetFloat(ShaderProperties.RimIntensityProperty);
        ResetState();
    }

    protected override void OnFrame()
    {
        var scale = Node.LocalScale.X;
        if (scale != _targetScale)
            Node.SetUniformScale(Maths.SmoothStep(scale, _targetScale, _scaleLerpSpeed));
    }

    protected override void OnRetreatCompleted() => RetreatCompleted.Invoke();

    protected override void OnFootStep() => FootStep.Invoke();

    private IEnumerator Flash(float clamp, float rim, bool colorTween)
    {
        // A shrink blackens his outline for a moment, while the shade falls over him; it leaves him his own colour, since a
        // grey figure, or one half way back from grey, would read as somebody else.
        var start = colorTween ? ColorPreset with { OutlineColor = Color.Black } : ColorPreset;
        // Shading runs from the given values back to the initial ones: with clamp 0.85 and an
        // initial 0.5, half way is 0.675. ColorPreset is read at each tick, so a colour changed
        // meanwhile is where the flash ends.
        return Tweener.Tween(_scaleTweenTime, ratio =>
        {
            SetShading(Maths.Lerp(clamp, _initialClampProperty, ratio), Maths.Lerp(rim, _initialRimProperty, ratio));
            BlendColors(start, ColorPreset, ratio);
        });
    }

    private void SetShading(float clamp, float rim)
    {
        _material.SetFloat(ClampProperty, clamp);
        _material.SetFloat(ShaderProperties.RimIntensityProperty, rim);
    }

    private void BlendColors(in ColorPreset from, in ColorPreset to, float ratio)
    {
        _material.Color = Color.Lerp(from.BodyColor, to.BodyColor, ratio);
        _material.SetColor(ShaderProperties.OutlineColorProperty, Color.Lerp(from.OutlineColor, to.OutlineColor, ratio));
    }
}
