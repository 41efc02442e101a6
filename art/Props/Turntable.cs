using static Zorvelkan.Art.PropColours;

namespace Zorvelkan.Art;

/// <summary>The striped disc that carries mobs round, so thin that they and the hero stand on it at y = 0.</summary>
public static class Turntable
{
    private const float Radius = 3.3f;
    private const float Top = 0.008f;

    /// <summary>Adds the disc and returns its node, which turns about y.</summary>
    public static Node Build(Node parent) =>
        parent.Add("Turntable").Show(Models.Cached("Turntable", BuildMesh), PropMaterials.ToyGround).Node;

    private static MeshBuilder BuildMesh()
    {
        const int sides = 48;
        var mesh = new MeshBuilder();
        var lilac = Color.Hex(0xC9B8FF);
        mesh.Painted(Color.Hex(0x7A5CF0)).Lathe([new(Radius + 0.12f, 0f), new(Radius + 0.04f, 0.07f), new(Radius - 0.2f, 0.07f), new(Radius - 0.28f, Top)], sides)
            .Lathe([new(0.9f, Top), new(0f, Top)], sides)
            .Painted(Paint.Wedges(Ivory, lilac, 12)).Lathe([new(Radius - 0.28f, Top), new(0.9f, Top)], sides)
            .Painted(Gold).Slab(Outlines.Star(6, 0.72f, 0.38f), 0.08f, bevel: 0.03f)
            .Painted(PaleGold);
        return mesh.Around(12, () => mesh.Ellipsoid(new Vector3(0f, 0.07f, Radius - 0.08f), new Vector3(0.09f, 0.05f, 0.09f), sides: 6));
    }
}
