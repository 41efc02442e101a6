namespace Zorvelkan.Art;

/// <summary>A small sign with a level on it, pointing down at its owner.</summary>
public static class LevelBadge
{
    private const float TipHeight = 0.1f;
    private const float Rim = 0.028f;
    private const float GlassOpacity = 0.4f;
    private static readonly Vector2 Size = new(0.78f, 0.34f);
    private static readonly Vector3 Middle = new(0, TipHeight + Size.Y / 2, 0);

    /// <summary>What the sign covers in its node's space, from its tip to its top.</summary>
    public static Bounds Extent => Bounds.Around(new Vector3(0, (TipHeight + Size.Y) / 2, 0), new Vector3(Size.X, TipHeight + Size.Y, 0.06f));

    /// <summary>Shows the sign with its tip at the node, readable from −z, and returns its text.</summary>
    public static WorldLabel Build(Node node)
    {
        node.Show(Models.Cached("LevelBadge", BuildSign), new Material(Shaders.Unlit));
        return AddText(node);
    }

    /// <summary>Shows the sign behind a text on the node itself, its middle at the node, so that whatever hides the text hides the sign.</summary>
    public static WorldLabel BuildAround(Node node)
    {
        node.Add("Sign", Vector3.UnitZ * 0.05f - Middle).Show(Models.Cached("LevelBadge", BuildSign), new Material(Shaders.Unlit));
        return node.Attach(NewText());
    }

    /// <summary>The hero's own, of smoked glass, since it hangs in front of the road that he has to watch.</summary>
    public static WorldLabel BuildSeeThrough(Node node)
    {
        var glass = new Material(Shaders.Unlit) { Color = Theme.Ink with { A = GlassOpacity }, Blend = BlendMode.Alpha };
        node.Show(Models.Cached("LevelBadgeGlass", BuildGlass), glass);
        var text = AddText(node);
        (text.OutlineColor, text.OutlineWidth) = (Theme.Ink, 0.08f);
        return text;
    }

    private static WorldLabel AddText(Node node) => node.Add("Text", Middle - Vector3.UnitZ * 0.05f).Attach(NewText());

    private static WorldLabel NewText() => new() { FontSize = 0.29f, MaxWidth = Size.X - 0.14f, Color = Theme.Text };

    private static MeshBuilder BuildGlass()
    {
        var mesh = new MeshBuilder().Extrude(Tip(TipHeight), depth: 0.002f);
        using var centred = mesh.Place(Middle);
        return mesh.Extrude(Pill(Size), depth: 0.002f);
    }

    private static MeshBuilder BuildSign()
    {
        var mesh = new MeshBuilder { Paint = Theme.Text };
        mesh.Extrude(Tip(TipHeight + Rim), depth: 0.02f);
        using var centred = mesh.Place(Middle);
        return mesh.Extrude(Pill(Size), depth: 0.02f).Painted(Theme.Ink).Extrude(Pill(Size - new Vector2(2 * Rim)), depth: 0.06f);
    }

    private static Vector2[] Tip(float height) => [Vector2.Zero, new(TipHeight, height), new(-TipHeight, height)];

    private static Vector2[] Pill(Vector2 size) => Outlines.RoundedRectangle(size, size.Y * 0.48f, cornerSteps: 5);
}
