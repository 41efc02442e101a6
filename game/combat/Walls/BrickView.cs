namespace Game.Views.Gameplay;

/// <summary>One loose brick of a wall.</summary>
public sealed class BrickView : Component
{
    [Wired] internal RigidBody _rigidbody = null!;
    [Wired] internal MeshRenderer _meshRenderer = null!;

    public RigidBody Rigidbody => _rigidbody;
    public MeshRenderer MeshRenderer => _meshRenderer;

    /// <summary>Hides the brick and leaves it weightless and still at a place in the world.</summary>
    public void Park(Vector3 position)
    {
        _meshRenderer.Enabled = false;
        _rigidbody.UseGravity = false;
        _rigidbody.Velocity = Vector3.Zero;
        _rigidbody.AngularVelocity = Vector3.Zero;
        _rigidbody.Position = position;
        _rigidbody.Rotation = Quaternion.Identity;
    }

    public void Release(float mass, Vector3 impulse)
    {
        _meshRenderer.Enabled = true;
        _rigidbody.Mass = mass;
        _rigidbody.UseGravity = true;
        _rigidbody.AddImpulse(impulse);
        _rigidbody.AngularVelocity = Vector3.Cross(new Vector3(0.5f, 1, 0.5f), _rigidbody.Velocity);
    }
}
