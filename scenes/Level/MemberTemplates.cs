namespace Zorvelkan.Scenes;

/// <summary>The crowd's member figure, and the group of three standing columns of them.</summary>
internal static class MemberTemplates
{
    private const float MemberHeight = 1;
    private const float MemberWidth = 0.34f;

    // In the figure's height: a crowd's shadows are discs, which merge under it as the figures' own would.
    private const float ShadowRadius = 0.17f;

    // Along the group, from its origin: the hero chooses his lane at the first zone, meets the columns at the second and has
    // pushed through them at the third. The group's own painter stands before the second.
    private const float LaneZoneZ = 2;
    private const float ContactZoneZ = 7;
    private const float ColumnsZ = 7.5f;
    private const float ThroughZoneZ = 10;
    private const float ZoneDepth = 0.5f;
    private const float LaneX = 1.8f;
    private const float SignHeight = 2.6f; // Over the crowd's counter, which runs into the column with the hero.
    private const float SignScale = 1.35f;

    public static void Register()
    {
        Templates.Register("Member", Member);
        Templates.Register("Columns", Columns);
    }

    /// <summary>A small figure on a kinematic body, so that its trigger meets obstacles and painters as it runs.</summary>
    private static CrowdMemberView Member(Node? parent)
    {
        var node = new Node("Member", parent) { Tag = Tags.Member, Layer = Layers.Mobs };
        node.Attach(new RigidBody { IsKinematic = true });
        var collider = node.AddTrigger(MemberWidth, MemberHeight, MemberWidth);

        // Two hundred of them share a frame: the fine body is the figure's low one, the cheap body a faceless shape.
        var model = node.Add("Model");
        var figure = new Figure(model, FigureMaterials.Toon, finest: FigureDetail.Low);
        figure.Renderer.Mesh = FigureMeshes.Member;
        figure.Renderer.BlobShadowRadius = ShadowRadius;
        var cheap = model.Attach(new SkinnedMeshRenderer
        {
            Mesh = FigureMeshes.Skinned(FigureBuild.Regular, FigureDetail.Distant),
            Materials = [FigureMaterials.Toon],
            Bones = figure.Renderer.Bones,
            LocalBounds = figure.Renderer.LocalBounds,
            CastsShadow = true,
            BlobShadowRadius = ShadowRadius,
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

    private static CrowdColumnsView Columns(Node? parent)
    {
        var node = new Node("Columns", parent) { Layer = Layers.Obstacles };
        var (left, leftText) = Column(node, "Left", -LaneX);
        var (center, centerText) = Column(node, "Center", 0);
        var (right, rightText) = Column(node, "Right", LaneX);
        return node.Attach(new CrowdColumnsView
        {
            _colliders = [Zone(node, 0, LaneZoneZ), Zone(node, 1, ContactZoneZ), Zone(node, 2, ThroughZoneZ)],
            _columnLeftTransform = left,
            _columnCenterTransform = center,
            _columnRightTransform = right,
            _amountLeftText = leftText,
            _amountCenterText = centerText,
            _amountRightText = rightText,
        });
    }

    private static Collider Zone(Node group, int index, float z) => group.Add($"Zone {index}", Vector3.UnitZ * z).AddRoadTrigger(ZoneDepth);

    /// <summary>The anchor of a column's first row, with the sign of its size above it.</summary>
    private static (Node Anchor, WorldLabel Size) Column(Node group, string name, float x)
    {
        var anchor = group.Add(name, new Vector3(x, 0, ColumnsZ));
        var sign = group.Add($"{name} Sign", new Vector3(x, SignHeight, ColumnsZ - 0.3f));
        sign.SetScale(SignScale);
        return (anchor, LevelBadge.Build(sign));
    }
}
