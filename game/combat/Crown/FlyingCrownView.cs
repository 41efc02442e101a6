namespace Game.Views.Gameplay;

/// <summary>The spinning holder that floats a hat above the hero, in place of his crown. Its z axis points up.</summary>
public sealed class FlyingCrownView : Component
{
    [Wired] internal int _rotationSpeed;
    [Wired] internal Node _transform = null!;
    [Wired] internal Node _crown = null!;
    [Wired] internal ParticleEmitter _hideFX = null!;

    public void SetScale(float scale) => _transform.SetUniformScale(scale);

    public void HideWithFX()
    {
        _hideFX.Play();
        _crown.Hide();
    }

    protected override void OnEnable() => _crown.Show();

    protected override void OnFrame() => Node.Rotate(new Vector3(0, 0, _rotationSpeed * Clock.UnscaledDeltaTime));
}
