namespace Game.Features.SkinShop;

/// <summary>The figure that demonstrates a kick in the shop, and the camera that shows him.</summary>
public sealed class KickPreviewSceneView : Component
{
    private const float RepeatDelay = 0.25f;

    [Wired] internal Camera _camera = null!;
    [Wired] internal AnimationPlayer _animationPlayer = null!;
    [Wired] internal Renderer _renderer = null!;

    public void PlayAnimation(AnimationClip clip)
    {
        StopAllRoutines();
        StartRoutine(_animationPlayer.Repeat(clip, RepeatDelay));
    }

    public void SetupCamera(Vector3 position, Vector3 rotation) => (_camera.Node.LocalPosition, _camera.Node.EulerAngles) = (position, rotation);

    protected override void OnBegin() => _renderer.Material.SetFloat(ShaderProperties.OutlineProperty, 0);
}
