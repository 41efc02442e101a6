namespace Zorvelkan.Scenes;

/// <summary>The crowd's wall at the end of its level and the counter above the hero; both wait hidden on other levels.</summary>
internal static class CrowdStageBuilder
{
    private const float ZoneDepth = 0.6f;
    // The counter is the only number on the crowd, so it sits just over the heads, smaller than a sign seen from afar.
    private const float CounterHeight = 1.6f;
    private const float CounterScale = 0.8f;

    // The crowd's counter comes right up to the wall with the hero, so the wall's number stands well above it.
    private const float AmountHeight = 2.75f;
    private const float AmountScale = 1.8f;
    private const float CounterLean = 25;

    public static void Build(MainScene scene)
    {
        var settings = scene.Content.Get<CrowdModeSettings>();
        BuildWall(scene.World, settings);
        BuildCounter(scene.World);
    }

    /// <summary>
    /// The zones, which the hero meets in order: steer to the middle, regroup, meet the block, and the end of the push, where
    /// the block has been shoved over the gap that it drops into and every member behind it over the edge.
    /// A lost push drives him back into the first.
    /// </summary>
    private static void BuildWall(Node parent, CrowdModeSettings settings)
    {
        var node = new Node("Crowd Wall", parent) { Layer = Layers.Obstacles };
        float[] zonesZ = [-settings.BeforeWallSegmentSizeZ * 0.8f, -settings.BeforeWallSegmentSizeZ * 0.4f, -0.7f, settings.WallPushDistance + settings.WallDepth - 0.7f];
        var zones = zonesZ.Select((z, i) => node.Add($"Zone {i}", Vector3.UnitZ * z).AddRoadTrigger(ZoneDepth)).ToArray();

        var block = node.Add("Block");
        // As tall as it sinks, so that once dropped into its gap it lies level with the road and the giant runs over it.
        block.Show(CrowdSigns.WallBlock(WorldScale.RoadWidth, settings.WallDepth, settings.WallHeight), PropMaterials.Toy).WithShadow();
        var members = node.Add("Members", Vector3.UnitZ * (settings.WallDepth + 0.35f));

        // The number rides on the block, on a sign over the members behind it, and goes when the block drops.
        var sign = block.Add("Amount", new Vector3(0, AmountHeight, settings.WallDepth + 0.5f), new Vector3(CounterLean, 0, 0));
        sign.SetScale(AmountScale);
        var amount = LevelBadge.BuildAround(sign);
        node.Attach(new CrowdWallView
        {
            _colliders = zones,
            _amountText = amount,
            _wallTransform = block,
            _membersTransform = members,
            _smokeFX = Effects.WallDust(block),
        });
        node.SetActive(false);
    }

    private static void BuildCounter(Node parent)
    {
        var node = new Node("Crowd Counter", parent);
        // The badge itself grows in and out as it shows and hides, so its size is kept on the node above it.
        var holder = node.Add("Holder", Vector3.UnitY * CounterHeight, new Vector3(CounterLean, 0, 0));
        holder.SetScale(CounterScale);
        var badge = holder.Add("Badge");
        var plate = badge.Show(CrowdSigns.CounterPlate, new Material(Shaders.Unlit));
        var value = badge.Add("Value", -Vector3.UnitZ * 0.05f).Attach(new WorldLabel
        {
            FontSize = 0.52f,
            MaxWidth = CrowdSigns.CounterSize.X - 0.14f,
            OutlineWidth = 0.1f,
            OutlineColor = Theme.Ink,
            Color = Theme.Text,
        });
        node.Attach(new CrowdCounterView { _transform = badge, _renderer = plate, _valueText = value });
        node.SetActive(false);
    }
}
