namespace Zorvelkan.Art;

/// <summary>The signs of the crowd's road: the gates that change its size, its counter and the brick wall at the end.</summary>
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

    /// <summary>
    /// The brick wall across the road that the wall's members stand behind, from z = 0 to its depth, standing on its origin.
    /// It is laid like the road's walls, so that it reads as one at a glance.
    /// </summary>
    public static Mesh WallBlock(float width, float depth, float height) => Models.Cached($"CrowdWallBlock{width}x{depth}x{height}", () =>
    {
        const float joint = 0.05f;
        const float course = 0.3f;
        const float coping = 0.08f;
        // The mortar fills the wall nearly to its faces, so that no chink of water shows past the rounded bricks once it has
        // dropped, and stays just behind them, so that the two never flicker.
        var walled = height - coping;
        var mesh = new MeshBuilder { Paint = Color.Hex(0xB5929E) };
        mesh.RoundedBox(new Vector3(0, walled / 2, depth / 2), new Vector3(width - 0.01f, walled, depth - 0.01f), 0.005f, steps: 1);

        var rows = Math.Max(1, (int)MathF.Round(walled / course));
        var (length, rise) = (WorldScale.BrickSize.X, walled / rows);
        for (var row = 0; row < rows; row++)
        {
            var bottom = row * rise;
            mesh.Paint = Paint.Rising(Color.Hex(0xE6C6CC), bottom, Color.White, bottom + rise);

            // Every other row starts half a brick in, so that no joint runs through two rows; the ends are cut to fit.
            for (var left = -width / 2 - (row % 2 * length / 2); left < width / 2 - joint; left += length)
            {
                var (from, to) = (MathF.Max(left, -width / 2), MathF.Min(left + length, width / 2));
                mesh.RoundedBox(new Vector3((from + to) / 2, bottom + rise / 2, depth / 2), new Vector3(to - from - joint, rise - joint, depth), 0.06f, steps: 1);
            }
        }

        // A flat coping, which is all that shows of the wall once it has dropped level with the road.
        mesh.Paint = Color.Hex(0xF7F1F5);
        mesh.RoundedBox(new Vector3(0, height - (coping / 2), depth / 2), new Vector3(width, coping, depth), 0.01f, steps: 1);
        return mesh;
    });
}
