namespace Zorvelkan.Scenes;

/// <summary>Fades a gate out once the hero is through, so that it hides nothing from the camera behind him.</summary>
internal sealed class GateFade(MeshRenderer arch) : Component
{
    private const float FadeDistance = 2.4f;

    private static readonly ShaderProperty Visibility = "_Visibility";

    private Node? _hero;
    private float _visibility = 1;

    protected override void OnBegin() => _hero = SceneLoader.Find<HeroView>()?.Node;

    protected override void OnLateFrame()
    {
        var visibility = _hero == null ? 1 : Maths.Clamp01(1 - (_hero.Position.Z - Node.Position.Z) / FadeDistance);
        if (visibility == _visibility)
            return;

        _visibility = visibility;
        foreach (var material in arch.Materials)
            material.SetFloat(Visibility, visibility);
    }
}
