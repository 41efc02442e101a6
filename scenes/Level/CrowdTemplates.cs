/*
 * Builds the node trees of two things that stand in the crowd's way, a glass pane with a label and
 * an arch in two widths, and registers their builders under "Templates/Multiplier" and
 * "Templates/CrowdPainter". Registering builds nothing; a builder runs later, with the parent it
 * is given. Each one makes its meshes and triggers first, then attaches a view to the root node
 * and hands it those parts through its fields.
 */
namespace Zorvelkan.Scenes;

/// <summary>The templates of the crowd's gates and painters.</summary>
internal static class CrowdTemplates
{
    private const float GateTriggerDepth = 0.4f;
    private const float PainterTriggerDepth = 0.6f;
    private const float LabelSize = 0.95f;

    // Neither is near a team colour, so that a gate never reads as a figure.
    private static readonly Color GoodGlass = Color.Hex(0x31D7FF).WithAlpha(0.62f);
    private static readonly Color BadGlass = Color.Hex(0xD3208F).WithAlpha(0.62f);
    private static readonly Color GoodText = Color.Hex(0xFFFFFF);
    private static readonly Color BadText = Color.Hex(0xFFE3F2);

    public static void Register()
    {
        Templates.Register("Multiplier", Multiplier);
        Templates.Register("CrowdPainter", Painter);
    }

    private static CrowdMultiplierView Multiplier(Node? parent)
    {
        var node = new Node("Multiplier", parent) { Layer = Layers.Items };
        var size = CrowdSigns.GatePanelSize;
        // The height passed is that of the pane's top edge: the pane's centre lies at the lift
        // plus half its height, so its top is at the lift plus all of it.
        node.AddTrigger(size.X, CrowdSigns.GatePanelLift + size.Y, GateTriggerDepth);

        var sign = node.Add("Sign");
        sign.Show(CrowdSigns.GateFrame, PropMaterials.Toy).WithShadow();
        var pane = sign.Add("Pane", Vector3.UnitY * (CrowdSigns.GatePanelLift + size.Y / 2));
        var good = Glass(GoodGlass);
        var label = pane.Add("Label", -Vector3.UnitZ * 0.06f).Attach(new WorldLabel
        {
            FontSize = LabelSize,
            MaxWidth = size.X - 0.2f,
            OutlineWidth = 0.09f,
            OutlineColor = Theme.Ink,
        });
        // The pane is shown with the same material instance that the view gets as the good one, so
        // a new gate starts in the good look.
        return node.Attach(new CrowdMultiplierView
        {
            _text = label,
            _meshRenderer = pane.Show(CrowdSigns.GatePanel, good),
            _transform = sign,
            _meshGoodMaterial = good,
            _meshBadMaterial = Glass(BadGlass),
            _textGoodColor = GoodText,
            _textBadColor = BadText,
        });
    }

    private static Material Glass(Color color) => new(Shaders.Unlit) { Color = color, Blend = BlendMode.Alpha, IsDoubleSided = true };

    /// <summary>Each look is the object that members touch, so it carries the "Painter" tag and the trigger.</summary>
    private static CrowdPainterView Painter(Node? parent)
    {
        var node = new Node("CrowdPainter", parent) { Layer = Layers.Obstacles };
        var full = Look(node, "Full Size", Gates.Single, Gates.SingleWidth, WorldScale.RoadWidth);
        var half = Look(node, "Half Size", Gates.Half, Gates.HalfWidth, Gates.HalfWidth - 0.3f);
        // In all three arrays index 0 is the full look and index 1 the half one, so keep their
        // order alike.
        return node.Attach(new CrowdPainterView
        {
            _fullSizeContainer = full.Container,
            _halfSizeContainer = half.Container,
            _meshRenderers = [full.Arch, half.Arch],
            _particleSystems = [full.Shimmer, half.Shimmer],
            _triggers = [full.Trigger, half.Trigger],
        });
    }

    private static (Node Container, MeshRenderer Arch, ParticleEmitter Shimmer, TriggerComponent Trigger) Look(
        Node parent, string name, Func<Node, MeshRenderer> arch, float width, float triggerWidth)
    {
        var container = parent.Add(name);
        container.Tag = CrowdMemberView.PainterTag;
        container.AddTrigger(triggerWidth, Gates.Height, PainterTriggerDepth);
        var renderer = arch(container);
        // The arch has to exist by now, since the fade works on its renderer's materials. With the
        // hero 1.2 past this container, visibility is 1 - 1.2 / 2.4 = 0.5.
        container.Attach(new GateFade(renderer));
        return (container, renderer, Effects.GateShimmer(container, width, Gates.Height), container.Attach<TriggerComponent>());
    }
}
