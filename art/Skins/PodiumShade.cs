namespace Zorvelkan.Art;

/// <summary>
/// A soft dark patch on the podium under a performer, which follows his hips and thins out as he leaps, so that a figure in
/// the air still reads as having sprung from the podium. Preview cameras draw no cast shadows.
/// </summary>
internal sealed class PodiumShade(Figure figure, Node shade, MeshRenderer[] rings) : Component
{
    // The outer ring lies under the inner one, so that the patch darkens towards its middle.
    private static readonly (float Radius, float Opacity)[] Rings = [(0.3f, 0.2f), (0.19f, 0.28f)];

    // Hips higher than this above the podium leave only the smallest, faintest patch.
    private const float HighestLeap = 0.4f;

    private static readonly float RestingHips = Skeleton.Rest(Bone.Pelvis).Y;

    /// <summary>Lays the patch on the top of the podium that the figure stands on, which is at y = 0 of this node.</summary>
    public static void Add(Node podiumSpace, Figure figure)
    {
        var shade = podiumSpace.Add("Shade");
        var rings = Rings.Select((ring, i) =>
        {
            var mesh = Models.Cached($"PodiumShade{i}", () => new MeshBuilder().Cylinder(Vector3.Zero, Vector3.UnitY * 0.001f, ring.Radius, sides: 40));
            var material = new Material(Shaders.Unlit) { Blend = BlendMode.Alpha, Order = i };
            return shade.Add($"Ring{i}", Vector3.UnitY * (0.003f + 0.002f * i)).Show(mesh, material);
        }).ToArray();
        podiumSpace.Attach(new PodiumShade(figure, shade, rings));
    }

    protected override void OnLateFrame()
    {
        var hips = Node.InverseTransformPoint(figure.Pelvis.Position);
        var lift = Math.Clamp((hips.Y - RestingHips) / HighestLeap, 0, 1);
        shade.LocalPosition = hips with { Y = 0 };
        shade.SetUniformScale(float.Lerp(1, 0.6f, lift));
        for (var i = 0; i < rings.Length; i++)
            rings[i].Material.Color = Theme.Ink with { A = Rings[i].Opacity * float.Lerp(1, 0.5f, lift) };
    }
}
