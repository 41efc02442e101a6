/*
 * Turns the stand at a steady rate and passes on a trigger touch as TriggerEnter only when
 * IsHeroOrMember accepts the collider.
 */
namespace Game.Features.SkinTeasing;

/// <summary>The turning stand on the road that carries the shoes.</summary>
public sealed class SkinTeasingView : Component, ITriggerListener
{
    public readonly Signal TriggerEnter = new();

    [Wired] internal ParticleEmitter _shine = null!;
    internal float _rotationSpeed = 80;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.IsHeroOrMember())
            TriggerEnter.Invoke();
    }

    protected override void OnEnable() => _shine.Play();

    /// <summary>
    /// At 80 degrees a second, a full turn takes 4.5 seconds.
    /// </summary>
    protected override void OnFrame() => Node.Rotate(new Vector3(0, _rotationSpeed * Clock.DeltaTime, 0));
}
