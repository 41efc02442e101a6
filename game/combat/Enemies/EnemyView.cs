/*
 * Switches an enemy between two ways of moving: the animation player poses him while he stands,
 * and physics moves his ragdoll bodies after Dead. ResetView brings him back to the local pose
 * that OnCreate recorded, so OnCreate must have run first. The level label has an outer node for
 * its size and an inner one that is set back to 1 on each reset. A clip event calls
 * OnFatalityDamage, which reports the blow through FatalityCompleted.
 */
namespace Game.Views.Gameplay;

/// <summary>A roadside enemy under a level label, who becomes a ragdoll when he is beaten.</summary>
public sealed class EnemyView : AnimatedCharacter
{
    private const float MaxExtents = 25;

    public readonly Signal FatalityCompleted = new();

    [Wired] internal SkinnedMeshRenderer _renderer = null!;
    [Wired] internal WorldLabel _levelText = null!;
    [Wired] internal Node _levelCounterOuterTransform = null!;
    [Wired] internal Node _levelCounterInnerTransform = null!;
    [Wired] internal Tween _levelHideTween = null!;
    [Wired] internal ParticleEmitter _impactFx = null!;
    [Wired] internal ParticleEmitter _fatalityFx = null!;
    [Wired] internal RigidBody _chestBody = null!;
    [Wired] internal Collider[] _ragdollColliders = null!;
    [Wired] internal RigidBody[] _ragdollBodies = null!;

    private Vector3[] _bodiesPositions = [];
    private Quaternion[] _bodiesRotations = [];

    public int Level { get; private set; }
    public Node ChestTransform => _chestBody.Node;

    public void SetLevel(int level)
    {
        Level = level;
        _levelText.Text = TextUtil.GetLevelString(level);
    }

    /// <summary>The label keeps its size whatever the body's.</summary>
    public void SetScale(float bodyScale, float counterScale)
    {
        Node.SetUniformScale(bodyScale);
        // Dividing cancels the body's scale, which must not be zero: a label scale of 1.2 on a
        // body of 1.5 gives 0.8, and 1.5 * 0.8 is 1.2 again.
        _levelCounterOuterTransform.SetUniformScale(counterScale / bodyScale);
    }

    public void ResetView()
    {
        Node.Show();
        _levelCounterInnerTransform.SetUniformScale(1);
        SetRagdollEnabled(false);
        _animationPlayer.Enabled = true;
        _renderer.SetBoundsExtents(1);
    }

    public void Dead(Vector3 impulse)
    {
        _impactFx.Play();
        // The player has to let go of the bones, or the clip would go on posing what physics is to
        // move.
        _animationPlayer.Enabled = false;
        SetRagdollEnabled(true);
        // The ragdoll can travel far from its node, and wide bounds keep the renderer from being
        // culled.
        _renderer.SetBoundsExtents(MaxExtents);
        _chestBody.AddImpulse(impulse);
    }

    public void SetRagdollEnabled(bool enabled)
    {
        foreach (var collider in _ragdollColliders)
            collider.Enabled = enabled;

        for (var i = 0; i < _ragdollBodies.Length; i++)
        {
            var body = _ragdollBodies[i];
            body.IsKinematic = !enabled;
            if (enabled)
                continue;

            // Speed and pose are wiped only when switching off; switching on starts from the pose
            // of the moment.
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
            body.Node.LocalPosition = _bodiesPositions[i];
            body.Node.LocalRotation = _bodiesRotations[i];
        }
    }

    public IEnumerator HideLevel() => _levelHideTween.AnimationCoroutine();

    /// <summary>A clip event: the finishing blow lands.</summary>
    public void OnFatalityDamage()
    {
        FatalityCompleted.Invoke();
        _fatalityFx.Play();
    }

    protected override void OnCreate()
    {
        _bodiesPositions = Array.ConvertAll(_ragdollBodies, body => body.Node.LocalPosition);
        _bodiesRotations = Array.ConvertAll(_ragdollBodies, body => body.Node.LocalRotation);
    }
}
