namespace Zorvelkan.Art;

/// <summary>A small sign with a level on it, pointing down at its owner.</summary>
public static class LevelBadge
{
    private const float TipHeight = 0.1f;
    private const float Rim = 0.028f;
    private static readonly Vector2 Size = new(0.78f, 0.34f);

    /// <summary>Shows the sign with its tip at the node, readable from −z, and returns its text.</summary>
    public static WorldLabel Build(Node node)
    {
        node.Show(Models.Cached("LevelBadge", BuildSign), new Material(Shaders.Unlit));
        return node.Add("Text", new Vector3(0, TipHeight + Size.Y / 2, -0.05f))
            .Attach(new WorldLabel { FontSize = 0.29f, MaxWidth = Size.X - 0.14f, Color = Theme.Text });
    }

    private static MeshBuilder BuildSign()
    {
        var mesh = new MeshBuilder { Paint = Theme.Text };
        mesh.Extrude([new(0, 0), new(TipHeight, TipHeight + Rim), new(-TipHeight, TipHeight + Rim)], depth: 0.02f);
        using var centred = mesh.Place(Vector3.UnitY * (TipHeight + Size.Y / 2));
        return mesh.Extrude(Pill(Size), depth: 0.02f).Painted(Theme.Ink).Extrude(Pill(Size - new Vector2(2 * Rim)), depth: 0.06f);
    }

    private static Vector2[] Pill(Vector2 size) => Outlines.RoundedRectangle(size, size.Y * 0.48f, cornerSteps: 5);
}
