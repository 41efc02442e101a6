namespace Zorvelkan.Art;

/// <summary>
/// Keeps a performer's lowest point on the podium's top whatever his moves do, so that a leap or a flip is done on the
/// podium rather than in the air above it, and lays a soft dark patch under his hips. Preview cameras draw no cast shadows.
/// </summary>
internal sealed class PodiumStand(Figure figure, Node shade) : Component
{
    // The outer ring lies under the inner one, so that the patch darkens towards its middle.
    private static readonly (float Radius, float Opacity)[] Rings = [(0.3f, 0.2f), (0.19f, 0.28f)];

    /// <summary>Stands the figure, a child of this node, on the top of the podium, which is at y = 0 of this node.</summary>
    public static void Add(Node podiumSpace, Figure figure)
    {
        var shade = podiumSpace.Add("Shade");
        for (var i = 0; i < Rings.Length; i++)
        {
            var (radius, opacity) = Rings[i];
            var mesh = Models.Cached($"PodiumShade{i}", () => new MeshBuilder().Cylinder(Vector3.Zero, Vector3.UnitY * 0.001f, radius, sides: 40));
            var material = new Material(Shaders.Unlit) { Blend = BlendMode.Alpha, Order = i, Color = Theme.Ink with { A = opacity } };
            shade.Add($"Ring{i}", Vector3.UnitY * (0.003f + 0.002f * i)).Show(mesh, material);
        }

        podiumSpace.Attach(new PodiumStand(figure, shade));
    }

    // After the clip has posed him for this frame, and before he is drawn.
    protected override void OnLateFrame()
    {
        figure.Root.LocalPosition -= Vector3.UnitY * figure.Clearance();
        shade.LocalPosition = Node.InverseTransformPoint(figure.Pelvis.Position) with { Y = 0 };
    }
}
