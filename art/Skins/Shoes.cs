/*
 * Models nine kinds of shoe from a few shared parts: Sole, Upper, Shaft, Collar, ToeCap and Laces.
 * Each shoe method chains these on the MeshBuilder it is given and adds its own ornaments, and
 * every part takes the paint set last. The shared parts are fixed in size and place apart from the
 * heights and thicknesses passed in, so they fit together only while their numbers agree. SkinArt
 * reads the list of shoes to register them and to build their meshes.
 */
using static Zorvelkan.Art.SkinColours;

namespace Zorvelkan.Art;

/// <summary>The shoes. Each fits either foot, stands on y = 0 with its toe towards +z, and has the ankle over its origin.</summary>
internal static class Shoes
{
    /// <summary>The size of a shoe's unit on a figure.</summary>
    public const float Unit = 0.105f;

    /// <summary>From the foot's sole to the shoe's: the height by which shoes lift the hero.</summary>
    public const float Seat = -0.15f;

    /// <summary>
    /// SkinArt names each skin after the method listed here, and hats and shoes share one set of
    /// keys, such as Skins/Sneakers. Entries must therefore be named methods, with names that no
    /// hat uses.
    /// </summary>
    public static readonly Action<MeshBuilder>[] All = [Sneakers, Slippers, Rollers, Wellies, Rockets, Clowns, Claws, Spurs, Wings];

    /// <summary>
    /// The collar is given the shaft's height, 1.4, so that it sits on the rim. The bolt is drawn
    /// flat, turned by 90 degrees against the side at x = 0.65, where the upper is 0.66 wide, and
    /// mirrored so that the shoe suits either foot.
    /// </summary>
    private static void Sneakers(MeshBuilder mesh) => mesh
        .Painted(Cherry).Upper().Shaft(1.4f, lining: Wine)
        .Painted(Snow).Sole().ToeCap().Laces().Collar(1.4f, 0.09f)
        .Painted(Lemon).Mirrored(() => mesh.With(new(0.65f, 0.8f, 0.05f), new(0, -90, 0), () => mesh
            .Extrude([new(0.02f, 0.44f), new(-0.26f, -0.06f), new(-0.04f, -0.06f), new(-0.14f, -0.44f),
                new(0.3f, 0.12f), new(0.08f, 0.12f), new(0.26f, 0.44f)], 0.1f)));

    private static void Slippers(MeshBuilder mesh) => mesh
        .Painted(Rose).Sole()
        .Painted(Snow).Upper().Ellipsoid(new(0, 0.66f, 0.95f), new(0.74f, 0.6f, 0.7f)).Pompom(new(0, 0.6f, -0.82f), 0.3f)
        .Shaft(1.05f, lining: Rose)
        .Painted(Blush).Collar(1.02f, 0.14f)
        .Painted(Rose).Ball(new(0, 0.68f, 1.64f), 0.12f)
        .Mirrored(() => mesh
            .Pupil(new(0.3f, 0.88f, 1.47f), 0.1f)
            .With(new(0.28f, 1.05f, 1), new(4, 0, -16), () => mesh
                .Painted(Snow).Petal(Vector3.Zero, new(0, 1.05f, 0), 0.22f, 0.12f)
                .Painted(Rose.Printed()).Petal(new(0, 0.25f, 0.07f), new(0, 0.9f, 0.07f), 0.12f, 0.08f)));

    /// <summary>
    /// The boot is raised by 0.2 to make room for the wheels, which leaves its underside in view.
    /// The upper's lowest points are flattened to 0.1, so hiddenBelow of 0 leaves none of them out.
    /// </summary>
    private static void Rollers(MeshBuilder mesh) => mesh
        .With(new(0, 0.2f, 0), Vector3.Zero, () => mesh
            .Painted(Teal).Upper(hiddenBelow: 0f).Shaft(1.35f, lining: Navy)
            .Painted(Snow).Sole().Laces()
            .Painted(Rose).Collar(1.35f, 0.12f).Ball(new(0, 0.1f, 1.55f), 0.2f))
        .Mirrored(() =>
        {
            // One side's two wheels are built here, and Mirrored makes them four.
            foreach (var z in (float[])[-0.25f, 0.95f])
            {
                mesh.Painted(Lemon).Cylinder(new(0.5f, 0.3f, z), new(0.9f, 0.3f, z), 0.36f, bevel: 0.09f, sides: 10)
                    .Painted(Rose.Printed()).Ellipsoid(new(0.9f, 0.3f, z), new(0.06f, 0.16f, 0.16f), sides: 7);
            }
        });

    /// <summary>
    /// The azure band has to be wider than the shaft to show: 0.67 at y = 1.25, where the shaft is
    /// about 0.63.
    /// </summary>
    private static void Wellies(MeshBuilder mesh) => mesh
        .Painted(Lemon).Upper().Shaft(1.7f, lining: Navy)
        .Painted(Azure).Sole().Collar(1.7f, 0.11f).Band(1.25f, 1.42f, 0.67f, 0.68f, sides: 14)
        .Painted(Tangerine).Ellipsoid(new(0, 0.45f, 1.48f), new(0.45f, 0.14f, 0.36f), sides: 10)
        .Mirrored(() => mesh.Eye(new(0.25f, 0.9f, 1.05f), 0.21f));

    /// <summary>
    /// The rocket is modelled upright along y and tipped 80 degrees, so its nose points to the toe
    /// and its flame, at negative y, trails behind the heel. Nose and flame overlap the cylinder by
    /// 0.03 and 0.02, so no gap opens between them.
    /// </summary>
    private static void Rockets(MeshBuilder mesh) => mesh
        .Painted(Navy).Upper().Shaft(1.35f, lining: Coal)
        .Painted(Snow).Sole()
        .Painted(Silver).ToeCap().Collar(1.35f, 0.13f)
        .Painted(Ice.Printed()).Ellipsoid(new(0, 0.98f, 0.6f), new(0.2f, 0.14f, 0.2f), sides: 8)
        .Mirrored(() => mesh.With(new(0.7f, 0.68f, -0.62f), new(80, 0, 0), () => mesh
            .Painted(Snow).Cylinder(Vector3.Zero, new(0, 0.75f, 0), 0.29f, bevel: 0.04f, sides: 9)
            .Painted(Cherry).Turned(9, (0.3f, 0.72f), (0.28f, 1), (0, 1.3f))
            .Cutout(0.08f, (0.1f, 0.6f), (0.1f, 0), (0.7f, -0.2f), (0.55f, 0.3f))
            .Painted(Paint.Rising(Cherry.Printed(), -0.95f, Lemon.Printed(), -0.15f))
            .Turned(8, (0, -1.1f), (0.16f, -0.6f), (0.36f, -0.2f), (0.15f, 0.02f))));

    /// <summary>
    /// The ring of eight balls at y = 1.2 matches the shaft's height and covers the rim in place of
    /// a collar. The big toe's dome starts at 0.24, just inside its 0.26 high base, and reaches
    /// 1.19, so the ball on it at 1.32 is partly sunk.
    /// </summary>
    private static void Clowns(MeshBuilder mesh) => mesh
        .Painted(Violet).Upper().Shaft(1.2f, lining: Navy)
        .Painted(Snow).Sole().Cylinder(new(0, 0, 1.35f), new(0, 0.26f, 1.35f), 0.88f, bevel: 0.08f)
        .Painted(Teal).Around(8, () => mesh.Ball(new(0, 1.2f, 0.58f), 0.2f))
        .Painted(Paint.Wedges(Cherry, Lemon, 8)).With(new(0, 0.24f, 1.35f), Vector3.Zero, () => mesh.Dome(0.85f, 0.95f, sides: 16))
        .Painted(Azure).Ball(new(0, 1.32f, 1.35f), 0.26f);

    private static void Claws(MeshBuilder mesh)
    {
        mesh.Painted(Lime).Upper().Shaft(1.3f, lining: Forest).Painted(Forest).Sole().Collar(1.3f, 0.13f);
        // The toes point to -32, 0 and 32 degrees, turning about z = 0.3 rather than the ankle, so
        // that they spread from the front of the foot.
        for (var toe = -1; toe <= 1; toe++)
        {
            mesh.With(new(0, 0, 0.3f), new(0, toe * 32, 0), () => mesh
                .Painted(Lime).Ellipsoid(new(0, 0.4f, 0.9f), new(0.36f, 0.4f, 0.56f), sides: 10)
                .Painted(Cream).Horn(new(0, 0.42f, 1.3f), new(0, 0.5f, 1.75f), new(0, 0.1f, 1.9f), 0.22f));
        }

        // The heel spikes start at heights of 0.4, 0.75 and 1.1, all below the shaft's rim at 1.3.
        for (var spike = 0; spike < 3; spike++)
            mesh.Painted(Tangerine)
                .Horn(new(0, 0.4f + spike * 0.35f, -0.5f), new(0, 0.42f + spike * 0.35f, -0.8f), new(0, 0.6f + spike * 0.35f, -1.05f), 0.2f);
    }

    /// <summary>
    /// The curled toe has no paint of its own: it is Tan because Shaft puts back the paint it
    /// found. The spur's star is turned by 90 degrees to stand like a wheel in line with the foot,
    /// just past the end of its stem at z = -1.05.
    /// </summary>
    private static void Spurs(MeshBuilder mesh) => mesh
        .Painted(Tan).Upper().Shaft(1.7f, lining: Leather)
        .Horn(new(0, 0.5f, 0.95f), new(0, 0.35f, 1.7f), new(0, 0.68f, 1.95f), 0.46f, 0.1f)
        .Painted(Leather).Sole().Band(0.85f, 1.05f, 0.7f, 0.68f, sides: 14)
        .Painted(Teal).Band(1.42f, 1.74f, 0.7f, 0.76f, sides: 14)
        .Painted(Brass).Ball(new(0, 0.68f, 1.95f), 0.14f).Capsule(new(0, 0.6f, -0.5f), new(0, 0.6f, -1.05f), 0.07f, sides: 6)
        .With(new(0, 0.6f, -1.1f), new(0, 90, 0), () => mesh.Extrude(Outlines.Star(8, 0.38f, 0.2f), 0.1f))
        .Around(3, () => mesh.Star(new(0, 1.24f, 0.68f), 0.22f));

    /// <summary>
    /// The azure ball covers the root of the wing, which starts almost at the same point, so move
    /// the two together.
    /// </summary>
    private static void Wings(MeshBuilder mesh) => mesh
        .Painted(Brass).Upper().Shaft(1.35f, lining: Wine)
        .Painted(Snow).Sole().Collar(1.35f, 0.11f)
        .Painted(Lemon).ToeCap()
        .Painted(Azure).Jewel(new(0, 1.02f, 0.66f), new(0, 0.6f, 1), 0.25f)
        .Mirrored(() => mesh
            .Painted(Snow).With(new(0.62f, 0.8f, 0.1f), new(0, 48, 0), () => mesh.Wing(1.55f))
            .Painted(Azure).Ball(new(0.66f, 0.84f, 0.1f), 0.16f));

    /// <summary>
    /// Shares the upper's centre at z = 0.42 and is 0.14 wider and longer, so it juts out by 0.07
    /// all round. Both use CornerSteps, so their corners are rounded equally finely.
    /// </summary>
    private static MeshBuilder Sole(this MeshBuilder mesh) =>
        mesh.With(new(0, 0, 0.42f), Vector3.Zero, () => mesh.Slab(Outlines.RoundedRectangle(new(1.46f, 2.24f), 0.68f, CornerSteps(mesh)), 0.3f, 0.08f));

    /// <summary>
    /// The part that covers the foot, from heel to toe. On a shoe whose <see cref="Sole"/> stands on y = 0, the sole hides the
    /// upper's underside, which is left out up to <paramref name="hiddenBelow"/>.
    /// </summary>
    private static MeshBuilder Upper(this MeshBuilder mesh, float hiddenBelow = 0.25f) => mesh.Hidden(
        point => point.Y < hiddenBelow,
        () => mesh.Warped(
            point => point with { Y = MathF.Max(point.Y, 0.1f) },
            () => mesh.RoundedBox(new(0, 0.44f, 0.42f), new(1.32f, 1.2f, 2.1f), 0.6f, steps: CornerSteps(mesh))));

    /// <summary>How finely the upper and the sole round their corners: a rough shoe is seen a few pixels across.</summary>
    private static int CornerSteps(MeshBuilder mesh) => mesh.IsRough ? 3 : 4 * mesh.Fineness;

    private static MeshBuilder ToeCap(this MeshBuilder mesh) => mesh.With(new(0, 0.28f, 0.98f), new(22, 0, 0), () => mesh.Dome(0.62f, 0.72f, sides: 14));

    /// <summary>The part round the ankle. It leaves the paint as it was.</summary>
    private static MeshBuilder Shaft(this MeshBuilder mesh, float height, Color lining)
    {
        // Read before the lining is painted, since Painted replaces it.
        var paint = mesh.Paint;
        // The second profile closes the opening with a shallow dish, from the rim to 0.05 below it
        // at the centre. With a height of 1.4 it dips to 1.35, so the shoe looks open without an
        // inside to model.
        return mesh.Lathe([new(0.64f, 0.3f), new(0.61f, 0.9f), new(0.66f, height)], 14)
            .Painted(lining).Lathe([new(0.66f, height), new(0, height - 0.05f)], 14)
            .Painted(paint);
    }

    /// <summary>
    /// The ring's radius of 0.63 is close to the rim's 0.66, so the tube covers the edge where
    /// shaft and lining meet.
    /// </summary>
    private static MeshBuilder Collar(this MeshBuilder mesh, float height, float thickness) =>
        mesh.Torus(new(0, height, 0), 0.63f, thickness, sides: 14, tubeSides: 6);

    private static MeshBuilder Laces(this MeshBuilder mesh)
    {
        // The laces step down and forward, from the shaft to the top of the upper at 1.04. The
        // highest lies against the shaft at 1.22, so the shaft must be taller than that, as the
        // 1.4 and 1.35 of its two users are.
        foreach (var (y, z) in ((float, float)[])[(1.22f, 0.63f), (1.07f, 0.74f), (1.04f, 0.96f)])
            mesh.Capsule(new(-0.24f, y, z), new(0.24f, y, z), 0.06f, sides: 6);
        return mesh;
    }
}
