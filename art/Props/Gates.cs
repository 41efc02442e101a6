namespace Zorvelkan.Art;

/// <summary>The painter gates: arches with a shimmering field. A gate's first material is the field, its second the frame.</summary>
public static class Gates
{
    public const float Height = 5.7f;
    public const float SingleWidth = 6f;
    public const float HalfWidth = 3.1f;

    private const float FrameRadius = 0.24f;
    private const int ArchSteps = 16;
    private const float RoughFrom = 35;

    /// <summary>An arch across the whole road, shown on a new child.</summary>
    public static MeshRenderer Single(Node parent) =>
        parent.Add("Gate").Show(Models.Cached("Gate", RoughFrom, arch => AddArch(arch, SingleWidth)), OwnMaterials());

    /// <summary>Two narrow arches side by side, each on a child that stands in its middle.</summary>
    public static (MeshRenderer Left, MeshRenderer Right) Double(Node parent)
    {
        var mesh = Models.Cached("HalfGate", RoughFrom, arch => AddArch(arch, HalfWidth - 2f * FrameRadius));
        MeshRenderer Half(string name, float side) =>
            parent.Add(name, Vector3.UnitX * side * HalfWidth / 2f).Show(mesh, OwnMaterials());

        return (Half("Left", -1f), Half("Right", 1f));
    }

    /// <summary>One narrow arch standing at the parent's origin, for a half of a pair that is placed on its own.</summary>
    public static MeshRenderer Half(Node parent) =>
        parent.Add("Gate").Show(Models.Cached("HalfGate", RoughFrom, arch => AddArch(arch, HalfWidth - 2f * FrameRadius)), OwnMaterials());

    private static Material[] OwnMaterials() => [PropMaterials.GateField.Copy(), PropMaterials.GateFrame.Copy()];

    private static void AddArch(MeshBuilder mesh, float width)
    {
        var half = width / 2f;
        var rise = MathF.Min(half, 2.2f);
        var curve = Outlines.Arc(Vector2.Zero, 1f, 0f, 180f, ArchSteps).Select(p => new Vector3(p.X * half, Height - rise + p.Y * rise, 0f));
        Vector3[] line = [new(half, 0f, 0f), new(half, Height - rise - 0.3f, 0f), .. curve, new(-half, Height - rise - 0.3f, 0f), new(-half, 0f, 0f)];

        AddField(mesh, line);
        mesh.Into(1).Painted(Color.White).Tube(line, FrameRadius, sides: 10);

        // Alpha 0 keeps a detail white whatever colour the frame is given.
        var detail = new Color(1f, 1f, 1f, 0f);
        mesh.Mirrored(() =>
        {
            using var foot = mesh.Place(Vector3.UnitX * half);
            var footRadius = width > HalfWidth ? 0.48f : 0.3f;
            mesh.Painted(Color.White).Cylinder(Vector3.Zero, Vector3.UnitY * 0.55f, footRadius, bevel: 0.1f, sides: 12).Painted(detail);
            foreach (var y in (ReadOnlySpan<float>)[0.62f, Height - rise - 0.3f])
                mesh.Torus(Vector3.UnitY * y, FrameRadius, 0.08f, sides: 12, tubeSides: 6);
        });
        for (var i = 4; i < line.Length - 3; i += 2)
            mesh.Sphere(line[i] - Vector3.UnitZ * FrameRadius * 0.8f, 0.1f, sides: 6);

        AddBadge(mesh, detail);
    }

    /// <summary>The field's alpha rises from its middle to the frame, which makes its edge glow.</summary>
    private static void AddField(MeshBuilder mesh, Vector3[] line)
    {
        var middle = new Vector3(0f, Height * 0.45f, 0f);
        mesh.Paint = new Paint((corner, _) => new Color(1f, 1f, 1f, line.Contains(corner) ? 1f : 0f));
        mesh.Sheet(line.Length, 2, (i, ring) =>
        {
            var edge = line[i % line.Length];
            return new Corner(ring == 0 ? edge : Vector3.Lerp(edge, middle, ring == 1 ? 0.35f : 1f), -Vector3.UnitZ);
        });
    }

    /// <summary>A drop of paint on a white disc crowns the arch.</summary>
    private static MeshBuilder AddBadge(MeshBuilder mesh, Color detail)
    {
        using var top = mesh.Place(Vector3.UnitY * (Height + 0.1f));
        return mesh.Painted(Color.White).Extrude(Outlines.Circle(0.66f, mesh.SidesFor(20)), 0.56f, bevel: 0.08f)
            .Painted(detail).Extrude(Outlines.Circle(0.52f, mesh.SidesFor(20)), 0.62f, bevel: 0.03f)
            .Painted(Color.White).Extrude([.. Outlines.Arc(new Vector2(0f, -0.1f), 0.26f, 150f, 390f, 10), new(0f, 0.41f)], 0.72f, bevel: 0.05f);
    }
}
