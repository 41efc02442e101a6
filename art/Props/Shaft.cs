using static Zorvelkan.Art.PropColours;

namespace Zorvelkan.Art;

/// <summary>What fills the hole in the shaft's arena: the well, a hatch of two leaves, and a lift that may carry a spring.</summary>
/// <param name="Hatch">Plays <see cref="Closed"/> and <see cref="Opening"/>.</param>
/// <param name="Lift">Its top lies at its origin.</param>
/// <param name="Spring">Plays <see cref="Throw"/>.</param>
public sealed record Shaft(AnimationPlayer Hatch, Node Lift, AnimationPlayer Spring)
{
    private const float Radius = WorldScale.ShaftRadius;
    private const float OpeningTime = 0.25f;
    private const string LeftLeaf = "Left Leaf";
    private const string RightLeaf = "Right Leaf";
    private const string Pad = "Pad";
    private const float ThrowHeight = 3;
    private const float ThrowTime = 1.2f;

    public static AnimationClip Closed => Slide("Closed", 0);

    public static AnimationClip Opening => Slide("Opening", Radius);

    /// <summary>The pad shoots up on its coil, quivers and sinks back.</summary>
    public static AnimationClip Throw => new ClipBuilder("Throw", ThrowTime)
        .Move(Pad, time => Vector3.UnitY * ThrowHeight * (1 - time / ThrowTime) * (1 - MathF.Exp(-6 * time) * MathF.Cos(26 * time)) / 1.4f)
        .Build();

    public static Shaft Build(Node centre)
    {
        centre.Add("Well").Show(Models.Cached("ShaftWell", BuildWell), WorldMaterials.Shaft);

        var hatch = centre.Add("Hatch");
        var leaf = Models.Cached("ShaftLeaf", BuildLeaf);
        hatch.Add(RightLeaf).Show(leaf, PropMaterials.Toy);
        hatch.Add(LeftLeaf, Vector3.Zero, Vector3.UnitY * 180).Show(leaf, PropMaterials.Toy);

        var lift = centre.Add("Lift", -Vector3.UnitY * WorldScale.ShaftDepth);
        lift.Show(Models.Cached("ShaftLift", BuildLift), WorldMaterials.Path);
        var spring = lift.Add("Spring");
        spring.Add(Pad).Show(Models.Cached("ShaftSpring", BuildSpring), PropMaterials.Toy);
        return new Shaft(hatch.Attach<AnimationPlayer>(), lift, spring.Attach<AnimationPlayer>());
    }

    private static AnimationClip Slide(string name, float distance) => new ClipBuilder(name, OpeningTime)
        .Move(RightLeaf, (0, Vector3.Zero), (OpeningTime, Vector3.UnitX * distance))
        .Move(LeftLeaf, (0, Vector3.Zero), (OpeningTime, -Vector3.UnitX * distance))
        .Build();

    private static MeshBuilder BuildWell() =>
        new MeshBuilder().Lathe([new(Radius, 0), new(Radius, -WorldScale.ShaftDepth), new(0, -WorldScale.ShaftDepth)], 32);

    /// <summary>The right half of the hatch. It lies just under the floor, which hides it once it has slid aside.</summary>
    private static MeshBuilder BuildLeaf()
    {
        const int stripes = 10;
        const float stripe = 2 * Radius / stripes;
        var mesh = new MeshBuilder();
        using var sunk = mesh.Place(-Vector3.UnitY * 0.2f);
        mesh.Painted(LightIron).Slab(Outlines.Arc(Vector2.Zero, Radius + 0.1f, -90, 90, 16), 0.12f)
            .Painted(Steel).Slab(Outlines.Arc(new Vector2(0.6f, 0), Radius * 0.6f, -90, 90, 12), 0.16f, bevel: 0.03f);
        for (var i = 0; i < stripes; i++)
        {
            mesh.Painted(i % 2 == 0 ? Warning : Iron)
                .RoundedBox(new Vector3(0.2f, 0.12f, (i + 0.5f) * stripe - Radius), new Vector3(0.4f, 0.1f, stripe), 0.02f, steps: 1);
        }

        return mesh;
    }

    private static MeshBuilder BuildLift() => new MeshBuilder()
        .Lathe([new(Radius - 0.35f, 0), Vector2.Zero], 48)
        .Into(1).Lathe([new(Radius - 0.02f, -0.5f), new(Radius - 0.02f, 0), new(Radius - 0.35f, 0)], 48);

    private static MeshBuilder BuildSpring()
    {
        var mesh = new MeshBuilder { Paint = Iron }.Torus(Vector3.Zero, 1.95f, 0.16f, sides: 32, tubeSides: 6)
            .Painted(Safe).Cylinder(Vector3.Zero, Vector3.UnitY * 0.1f, 1.85f, bevel: 0.04f, sides: 32)
            .Painted(Ivory);
        foreach (var z in (ReadOnlySpan<float>)[-1.15f, -0.1f])
        {
            using (mesh.Place(Vector3.UnitZ * z))
                mesh.Slab([new(-1, 0), new(0, 0.7f), new(1, 0), new(1, 0.55f), new(0, 1.25f), new(-1, 0.55f)], 0.14f);
        }

        // The coil hangs under the pad, hidden by the lift until the throw.
        const int steps = 50;
        var coil = Enumerable.Range(0, steps + 1).Select(i =>
        {
            var around = Outlines.Polar(36 * i, 1.2f);
            return new Vector3(around.X, -0.2f - ThrowHeight * i / steps, around.Y);
        });
        return mesh.Painted(Warning).Tube([.. coil], 0.17f, sides: 6);
    }
}
