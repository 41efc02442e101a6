/*
 * Relays the events of the playing clips to listeners: a clip calls one of the protected On
 * methods by name, and that method invokes the matching signal. Renaming such a method therefore
 * cuts the clips off from the signal. The particle effects are not tied to the signals and have
 * play methods of their own.
 */
namespace Game.Views.Gameplay;

/// <summary>A fighter: it shows the effects of blows, and turns the events of its clips into signals.</summary>
public class CharacterBaseView : AnimatedCharacter
{
    public readonly Signal PunchCompleted = new();
    public readonly Signal PunchDamage = new();
    public readonly Signal HurtCompleted = new();
    public readonly Signal FatalityDamage = new();
    public readonly Signal Falling = new();
    public readonly Signal FallingCompleted = new();
    public readonly Signal VictoryCompleted = new();

    [Wired] internal ParticleEmitter _punchFX = null!;
    [Wired] internal ParticleEmitter _damageFX = null!;
    [Wired] internal ParticleEmitter _fatalityFX = null!;

    public void PlayFatalityFX() => _fatalityFX.Play();

    public void PlayPunchFX() => _punchFX.Play();

    public void PlayDamageFX() => _damageFX.Play();

    // The clips call these by name.
    protected void OnPunchCompleted() => PunchCompleted.Invoke();

    protected void OnPunchDamage() => PunchDamage.Invoke();

    protected void OnHurtCompleted() => HurtCompleted.Invoke();

    protected void OnFatalityDamage() => FatalityDamage.Invoke();

    protected void OnFalling() => Falling.Invoke();

    protected void OnFallingCompleted() => FallingCompleted.Invoke();

    protected void OnVictoryCompleted() => VictoryCompleted.Invoke();

    /// <summary>
    /// Has no signal and does nothing here, so the event matters only to a subclass that overrides
    /// it.
    /// </summary>
    protected virtual void OnRetreatCompleted() { }

    protected virtual void OnFootStep() { }
}
