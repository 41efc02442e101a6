/*
 * Holds the boss's nodes and gives the controllers calls to scale, label, animate and reset him.
 * The hero's contact and the clip's wall hit leave as signals, for others to act on. The smoke and
 * the finish effects take their place from the pelvis and not from the root node, since a clip can
 * carry the body away from the root. ResetState undoes what a fight changes, and the scale and the
 * label's text are set separately.
 */
namespace Game.Views.Gameplay;

/// <summary>The regular boss: his body and label, the trigger that starts his fight, and the effects of his flight.</summary>
public sealed class BossView : CharacterBaseView, ITriggerListener
{
    private const float LabelScale = 3;
    private const float RagdollFadeTime = 0.1f;

    public readonly Signal TriggerEnter = new();
    public readonly Signal WallSmash = new();

    [Wired] internal Node _levelCounter = null!;
    [Wired] internal WorldLabel _levelText = null!;
    [Wired] internal Node _levelCounterOuterTransform = null!;
    [Wired] internal Node _levelCounterInnerTransform = null!;
    [Wired] internal Tween _levelHideTween = null!;
    [Wired] internal ParticleEmitter _smokeEffect = null!;
    [Wired] internal ParticleEmitter _windEffect = null!;
    [Wired] internal ParticleEmitter[] _finishEffects = null!;
    [Wired] internal SkinnedMeshRenderer _renderer = null!;
    [Wired] internal Collider _collider = null!;
    [Wired] internal Node _pelvisTransform = null!;
    [Wired] internal Node _headTransform = null!;
    [Wired] internal Node _finishEffectsTransform = null!;

    /// <summary>
    /// Taken in OnCreate, before a clip has moved the pelvis, and used by ResetAnimation to bring
    /// the body back to its root.
    /// </summary>
    private Vector3 _initPelvisPosition;

    public Node HeadTransform => _headTransform;
    public Vector3 HeadPosition => _headTransform.Position;
    public Vector3 PelvisPosition => _pelvisTransform.Position;

    public void ResetState()
    {
        // Only the inner node is reset; the outer one holds the size correction from SetScale,
        // which must stay.
        _levelCounterInnerTransform.SetUniformScale(1);
        ResetAnimation();
        SetColliderEnabled(true);
        StopWindEffect();
        StopSmokeEffect();
        SetBoundsSize(1);
    }

    public void ResetAnimation() => _pelvisTransform.LocalPosition = _initPelvisPosition;

    public void SetVisibility(bool isVisible) => Node.SetActive(isVisible);

    public void SetColliderEnabled(bool enabled) => _collider.Enabled = enabled;

    public void SetBoundsSize(float size) => _renderer.SetBoundsExtents(size);

    /// <summary>The outline, the label and the trigger keep their size whatever the body's.</summary>
    public void SetScale(float bodyScale)
    {
        Node.SetUniformScale(bodyScale);
        KeepOutlineWidth(_renderer, bodyScale);
        // Dividing by the body's scale cancels what the parent passes down: at a body scale of 2
        // the label gets 1.5 and the trigger 0.5, which come out as 3 and 1. A scale of 0 has no
        // such correction.
        _levelCounterOuterTransform.SetUniformScale(LabelScale / bodyScale);
        _collider.Node.SetUniformScale(1 / bodyScale);
    }

    public void SetLevel(int level)
    {
        // The counter may have been hidden by HideLevelImmediately, so it is shown again before
        // its text is set.
        _levelCounter.Show();
        _levelText.Text = TextUtil.GetLevelString(level);
    }

    public void HideLevelImmediately() => _levelCounter.Hide();

    /// <summary>
    /// Only hands over the tween's routine; the caller has to run it, as BossController does with
    /// StartRoutine.
    /// </summary>
    public IEnumerator HideLevel() => _levelHideTween.AnimationCoroutine();

    public void PlayRagdollAnimation(AnimationClip clip, float speed) => _animationPlayer.Play(clip, RagdollFadeTime).Speed = speed;

    public void PlayFinishEffects()
    {
        // Only Z follows the pelvis, so the effects keep their other coordinates wherever the body
        // lies.
        _finishEffectsTransform.SetZ(PelvisPosition.Z);
        // Cancels the body's scale, which is uniform, so X stands for all three axes: at 2 the
        // effects get 0.5.
        _finishEffectsTransform.SetUniformScale(1 / Node.LocalScale.X);
        _finishEffects.Play();
    }

    public void PlaySmokeEffect()
    {
        // Moved before playing, or the first smoke would appear where the emitter was last left.
        // While the body moves, the caller has to repeat UpdateSmokePosition.
        UpdateSmokePosition();
        _smokeEffect.Play();
    }

    public void UpdateSmokePosition() => _smokeEffect.Node.Position = PelvisPosition;

    public void StopSmokeEffect() => _smokeEffect.Stop();

    public void PlayWindEffect() => _windEffect.Play();

    public void StopWindEffect() => _windEffect.Stop();

    /// <summary>A clip event: the flying body hits the track's end wall.</summary>
    public void OnWallSmash() => WallSmash.Invoke();

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.IsHero())
            TriggerEnter.Invoke();
    }

    protected override void OnCreate() => _initPelvisPosition = _pelvisTransform.LocalPosition;

    protected override void OnDestroy()
    {
        TriggerEnter.Clear();
        WallSmash.Clear();
    }
}
