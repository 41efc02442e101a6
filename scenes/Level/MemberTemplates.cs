namespace Zorvelkan.Scenes;

/// <summary>The crowd's member figure, and the group of three standing columns of them.</summary>
internal static class MemberTemplates
{
    private const float MemberHeight = 1;
    private const float MemberWidth = 0.34f;

    public static void Register() => Templates.Register("Member", Member);

    /// <summary>A small figure on a kinematic body, so that its trigger meets obstacles and painters as it runs.</summary>
    private static CrowdMemberView Member(Node? parent)
    {
        var node = new Node("Member", parent) { Tag = Tags.Member, Layer = Layers.Mobs };
        node.Attach(new RigidBody { IsKinematic = true });
        var collider = node.AddTrigger(MemberWidth, MemberHeight, MemberWidth);

        // Two hundred of them share a frame: the fine body is the figure's low one, the cheap body a faceless shape.
        var model = node.Add("Model");
        var figure = new Figure(model, FigureMaterials.Toon, finest: FigureDetail.Low);
        var cheap = model.Attach(new SkinnedMeshRenderer
        {
            Mesh = FigureMeshes.Skinned(FigureBuild.Regular, FigureDetail.Distant),
            Materials = [FigureMaterials.Toon],
            Bones = figure.Renderer.Bones,
            LocalBounds = figure.Renderer.LocalBounds,
            CastsShadow = true,
        });
        var rays = Effects.Rays(node);
        var glow = Effects.Glow(node);
        return node.Attach(new CrowdMemberView
        {
            _animationPlayer = figure.Player,
            _transform = model,
            _highPolyRenderer = figure.Renderer,
            _lowPolyRenderer = cheap,
            _collider = collider,
            _raysMainFX = rays.Main,
            _raysDustFX = rays.Dust,
            _raysGlowFX = rays.Glow,
            _glowMainFX = glow.Main,
            _glowDustFX = glow.Dust,
        });
    }
}
