namespace Zorvelkan.Art;

/// <summary>The signs of the crowd's road: the gates that change its size, its counter and the block of the final wall.</summary>
public static class CrowdSigns
{
    /// <summary>Two gates side by side fill the road between the hero's limits.</summary>
    public static readonly Vector2 GatePanelSize = new(1.9f, 1.45f);

    public const float GatePanelLift = 0.55f;

    public static readonly Vector2 CounterSize = new(1.15f, 0.62f);

    private const float PostRadius = 0.07f;

    /// <summary>A glass pane, centred on its origin and facing −z, in the material's colour.</summary>
    public static Mesh GatePanel => Models.Cached("CrowdGatePanel", () =>
        new MeshBuilder { Paint = Color.White }.Extrude(Outlines.RoundedRectangle(GatePanelSize, 0.22f, cornerSteps: 5), depth: 0.06f, bevel: 0.02f));

    /// <summary>The posts and the rim that hold the pane, standing on their origin.</summary>
    public static Mesh GateFrame => Models.Cached("CrowdGateFrame", roughFrom: 30, mesh =>
    {
        var half = GatePanelSize.X / 2f;
        var top = GatePanelLift + GatePanelSize.Y;
        mesh.Mirrored(() =>
        {
            mesh.Painted(Theme.Silver).Cylinder(new Vector3(half, 0, 0), new Vector3(half, top + 0.05f, 0), PostRadius, bevel: 0.02f, sides: 10);
            mesh.Painted(Color.White).Sphere(new Vector3(half, top + 0.1f, 0), PostRadius * 1.6f, sides: 10);
            mesh.Painted(Theme.Slate).Cylinder(new Vector3(half, 0, 0), new Vector3(half, 0.08f, 0), PostRadius * 2.2f, bevel: 0.02f, sides: 12);
        });
    });

    /// <summary>A round-ended plate for the crowd's number, centred on its origin and facing −z; white, to be tinted.</summary>
    public static Mesh CounterPlate => Models.Cached("CrowdCounterPlate", () =>
        new MeshBuilder { Paint = Color.White }.Extrude(Outlines.RoundedRectangle(CounterSize, CounterSize.Y * 0.48f, cornerSteps: 6), depth: 0.06f, bevel: 0.02f));

    /// <summary>The low block across the road that the wall's members stand behind, from z = 0 to its depth, standing on its origin.</summary>
    public static Mesh WallBlock(float width, float depth, float height) => Models.Cached($"CrowdWallBlock{width}x{depth}x{height}", () =>
    {
        var mesh = new MeshBuilder { Paint = Color.Hex(0xE9EEF8) };
        mesh.RoundedBox(new Vector3(0, height / 2, depth / 2), new Vector3(width, height, depth), 0.08f);

        // Stripes on the face that the crowd meets, so that it reads as a barrier.
        for (var x = -width / 2 + 0.35f; x < width / 2 - 0.2f; x += 0.7f)
            mesh.Painted(Color.Hex(0x2B2E5E)).RoundedBox(new Vector3(x, height / 2, -0.01f), new Vector3(0.3f, height * 0.7f, 0.04f), 0.01f, steps: 1);

        return mesh;
    });
}
