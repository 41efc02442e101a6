namespace Zorvelkan.Art;

/// <summary>Flat signs that lie on the ground.</summary>
public static class GroundMarks
{
    public const float TargetRadius = 1.8f;

    private const float Thickness = 0.04f;

    /// <summary>A ring round a dot, striped black and amber like every other danger.</summary>
    public static Mesh Target => Models.Cached("Target", () => new MeshBuilder { Paint = Paint.Wedges(PropColours.Warning, PropColours.DeepGunmetal, 16) }
        .Lathe([new(TargetRadius, Thickness), new(1.5f, Thickness)], 32)
        .Painted(PropColours.Warning).Lathe([new(0.55f, Thickness), new(0, Thickness)], 20));

    /// <summary>Four arrows that point at the middle; at scale 1 they reach from 13 to 19.</summary>
    public static Mesh TargetArrows => Models.Cached("TargetArrows", () =>
    {
        var mesh = new MeshBuilder { Paint = PropColours.Warning };
        return mesh.Around(4, () => mesh.Slab([new(0, 13), new(3.5f, 19), new(0, 17.5f), new(-3.5f, 19)], 0.3f));
    });

    /// <summary>A splash of paint, about 1 across.</summary>
    public static Mesh Splat => Models.Cached("Splat", () =>
    {
        const int points = 42;
        var outline = new Vector2[points];
        for (var i = 0; i < points; i++)
        {
            var turn = 2f * i / points;
            outline[i] = Outlines.Polar(180 * turn, 0.42f + 0.1f * float.SinPi(7 * turn) + 0.06f * float.SinPi(3 * turn));
        }

        return new MeshBuilder().Slab(outline, Thickness / 2);
    });
}
