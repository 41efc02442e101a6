/*
 * Builds six ornate hats, each as a run of painted parts added to the MeshBuilder it is given.
 * Painted sets the colour for the parts that follow, so the order of calls decides the colours,
 * while With, Mirrored and Around place whatever their lambda adds. The Premium list hands these
 * methods to SkinArt, which uses them for the worn mesh and again for the finer preview, so a hat
 * should depend on nothing but its builder. A method's name also becomes the skin's asset key, so
 * renaming one renames the skin.
 */
using static Zorvelkan.Art.SkinColours;
using static Zorvelkan.Art.SkinShapes;

namespace Zorvelkan.Art;

// The chest room's prizes: larger, with gold and jewels.
internal static partial class Hats
{
    /// <summary>
    /// The six brass points stand 60 degrees apart, each with its own teal jewel, so the cherry
    /// jewels start at 30 to fall midway between them. The wine cap's profile ends at radius 0,
    /// which closes its top.
    /// </summary>
    private static void Royal(MeshBuilder mesh) => mesh
        .Painted(Wine).Turned(16, (0.85f, 0.2f), (1.12f, 0.9f), (0.8f, 1.45f), (0, 1.35f))
        .Painted(Snow).Torus(new(0, 0.18f, 0), 0.96f, 0.21f)
        .Painted(Soot.Printed()).Around(12, () => mesh.Ellipsoid(new(0, 0.19f, 1.15f), new(0.04f, 0.08f, 0.04f), sides: 5), 15)
        .Painted(Brass).Band(0.32f, 0.68f, 1.04f, 1.12f)
        .Around(6, () => mesh
            .Painted(Brass).Horn(new(0, 0.6f, 1.02f), new(0, 1.85f, 1.38f), new(0, 1.45f, 0.1f), 0.13f, 0.09f)
            .Painted(Snow).Ball(new(0, 1.3f, 1.12f), 0.1f).Ball(new(0, 1.6f, 0.85f), 0.1f)
            .Painted(Teal).Jewel(new(0, 0.55f, 1.13f), Vector3.UnitZ, 0.19f))
        .Painted(Cherry).Around(6, () => mesh.Jewel(new(0, 0.52f, 1.09f), Vector3.UnitZ, 0.12f), startDegrees: 30)
        .Painted(Brass).Ball(new(0, 1.68f, 0), 0.25f).Star(new(0, 2.14f, 0), 0.36f);

    private static void Unicorn(MeshBuilder mesh)
    {
        mesh.Painted(Snow).Dome(1.02f, 1)
            .Painted(Brass).Torus(new(0, 0.08f, 0), 1, 0.09f)
            .Painted(Blush).Ellipsoid(new(0, 0.26f, 0.98f), new(0.42f, 0.27f, 0.36f), sides: 12)
            .Painted(Rose.Printed()).Mirrored(() => mesh.Ball(new(0.16f, 0.34f, 1.26f), 0.06f))
            .With(new(0, 0.72f, 0.56f), new(26, 0, 0), () =>
            {
                // Five tilted coils overlap to make the horn, rising 0.26 at a time from 0.1 to
                // 1.14.
                for (var coil = 0; coil < 5; coil++)
                {
                    // Gives 0.32, 0.268, 0.216, 0.164 and 0.112, so the last coil nearly meets the
                    // tip's 0.1. An eighth coil would bring it below zero.
                    var radius = 0.32f - coil * 0.052f;
                    mesh.Painted(coil % 2 == 0 ? Brass : Lemon)
                        .With(new(0, 0.1f + coil * 0.26f, 0), new(0, 0, 14), () => mesh.Ellipsoid(Vector3.Zero, new(radius, 0.21f, radius), sides: 10));
                }

                // Coil 4 is even and leaves Brass as the paint, so the tip is brass too. An even
                // number of coils would turn it Lemon.
                mesh.Cone(new(0, 1.2f, 0), new(0, 1.65f, 0), 0.1f, sides: 8);
            })
            .Mirrored(() => mesh
                .With(new(0.62f, 0.62f, 0.1f), new(0, 0, -24), () => mesh
                    .Painted(Snow).Petal(Vector3.Zero, new(0, 0.9f, 0), 0.26f, 0.15f)
                    .Painted(Rose.Printed()).Petal(new(0, 0.2f, 0.09f), new(0, 0.76f, 0.09f), 0.14f, 0.09f))
                .Painted(Blush.Printed()).With(new(0.68f, 0.28f, 0.7f), new(75, 44, 0), () => mesh.Spot(0.13f))
                .Pupil(new(0.47f, 0.56f, 0.66f), 0.14f));

        // The locks fan from brow to nape: the tilt runs 4, -13, -30, -47, -64, -81 degrees, where
        // a positive tilt leans forward. Each is 0.05 broader than the last, from 0.3 to 0.55, and
        // the colours appear in this order from front to back.
        foreach (var (lockOfHair, colour) in new[] { Rose, Tangerine, Lemon, Teal, Azure, Violet }.Index())
        {
            mesh.Painted(colour).With(Vector3.Zero, new(4 - lockOfHair * 17, 0, 0), () => mesh
                .Ellipsoid(new(0, 1.25f, 0), new(0.3f + lockOfHair * 0.05f, 0.55f, 0.27f), sides: 11));
        }
    }

    private static void Gladiator(MeshBuilder mesh)
    {
        // The angles 115 and 245 lie 65 degrees to either side of 180, which keeps the lathed rim
        // even from left to right, so change both together. The crest's arc is drawn flat and
        // turned by 90 degrees to run from front to back.
        mesh.Painted(Brass).Dome(1.06f, 1.08f)
            .Lathe([new(1.02f, 0.1f), new(1.05f, -0.3f), new(1.35f, -0.5f), new(1.38f, -0.42f), new(1.14f, -0.22f), new(1.08f, 0.1f)], 10, 0, 115, 245)
            .Painted(Tangerine).Band(0, 0.2f, 1.12f, 1.1f)
            .With(new(0, 0.18f, 0), new(0, 90, 0), () => mesh.Extrude(Outlines.Arc(Vector2.Zero, 1.12f, 25, 150, 10), 0.3f, 0.05f))
            .Painted(Azure).Jewel(new(0, 0.42f, 1.04f), new(0, 0.35f, 1), 0.23f)
            .Mirrored(() => mesh.With(new(1.02f, 0.05f, 0.25f), new(0, 78, 0), () => mesh
                .Painted(Brass).Cutout(0.14f, (-0.45f, 0.15f), (0.45f, 0.15f), (0.35f, -0.55f), (-0.25f, -1.05f), (-0.55f, -0.8f), (-0.3f, -0.4f))
                .Painted(Cherry).Jewel(new(0, 0.02f, 0.12f), Vector3.UnitZ, 0.17f)));

        // Nine tufts, 14 degrees apart, lean from 42 forward to -70 backward. They turn about y =
        // 0.18, where the crest's arc is also centred, so they follow its curve. Even tufts are
        // Cherry, so both ends match.
        for (var tuft = 0; tuft < 9; tuft++)
        {
            mesh.Painted(tuft % 2 == 0 ? Cherry : Wine)
                .With(new(0, 0.18f, 0), new(42 - tuft * 14, 0, 0), () => mesh.Ellipsoid(new(0, 1.45f, 0), new(0.2f, 0.5f, 0.27f), sides: 9));
        }
    }

    /// <summary>
    /// The lights of one colour are 72 degrees apart, so the second five start at 36 to alternate
    /// with the first. At their distance of 1.3 the hull is about 0.75 high, just above their
    /// centres at 0.72, so they sit half sunk in it.
    /// </summary>
    private static void Saucer(MeshBuilder mesh) => mesh
        .Painted(Ice).Turned(16, (0, 0), (0.95f, 0), (0.9f, 0.4f))
        .Painted(Silver).Turned(24, (0.7f, 0.2f), (1.5f, 0.3f), (1.9f, 0.5f), (1.4f, 0.72f), (0.8f, 0.9f), (0, 0.9f))
        .Painted(Violet).Torus(new(0, 0.5f, 0), 1.72f, 0.1f, sides: 24, tubeSides: 6).Torus(new(0, 0.9f, 0), 0.76f, 0.12f, sides: 16, tubeSides: 6)
        .Painted(Lemon).Around(5, () => mesh.Ball(new(0, 0.72f, 1.3f), 0.15f))
        .Painted(Rose).Around(5, () => mesh.Ball(new(0, 0.72f, 1.3f), 0.15f), startDegrees: 36)
        .Painted(Lime).Ellipsoid(new(0, 1.36f, 0), new(0.7f, 0.6f, 0.62f))
        .Eye(new(0, 1.5f, 0.45f), 0.28f)
        .Painted(Soot.Printed()).Ellipsoid(new(0, 1.13f, 0.55f), new(0.16f, 0.06f, 0.05f), sides: 7)
        .Mirrored(() => mesh
            .Painted(Lime).Horn(new(0.28f, 1.8f, 0), new(0.35f, 2.2f, 0), new(0.6f, 2.3f, 0), 0.06f, 0.05f).Ball(new(0.62f, 0.98f, 0.52f), 0.16f)
            .Painted(Rose).Ball(new(0.64f, 2.32f, 0), 0.15f));

    private static void Dragon(MeshBuilder mesh)
    {
        // Paired features are modelled once at positive x and mirrored. A nostril's centre is
        // about 0.104 from that of the ball behind it, so it stands out by only 0.104 + 0.085 -
        // 0.17, or about 0.02. Moving either one can hide it.
        mesh.Painted(Cherry).Dome(1.04f, 1.1f)
            .RoundedBox(new(0, 0.36f, 1), new(1.15f, 0.52f, 1.1f), 0.24f, steps: 3)
            .Mirrored(() => mesh
                .Painted(Cherry).Ball(new(0.3f, 0.62f, 1.3f), 0.17f)
                .Painted(Soot.Printed()).Ball(new(0.3f, 0.65f, 1.4f), 0.085f)
                .Painted(Snow).Cone(new(0.34f, 0.2f, 1.34f), new(0.34f, -0.22f, 1.36f), 0.12f, 7).Cone(new(0.44f, 0.2f, 1), new(0.44f, -0.1f, 1), 0.1f, 7)
                .Eye(new(0.42f, 0.82f, 0.62f), 0.25f)
                .Painted(Wine).Petal(new(0.12f, 0.92f, 0.82f), new(0.75f, 1.2f, 0.6f), 0.09f, 0.12f)
                .Painted(Brass).Horn(new(0.5f, 0.8f, -0.05f), new(0.95f, 1.35f, -0.2f), new(0.7f, 2, -0.55f), 0.24f)
                .With(new(0.85f, 0.35f, -0.25f), new(0, 22, 0), () => mesh
                    .Painted(Tangerine)
                    .Extrude([new(0, -0.15f), new(0.75f, -0.25f), new(0.7f, 0.1f), new(1.12f, 0.3f), new(0.85f, 0.52f), new(1.05f, 1.05f), new(0, 0.35f)], 0.08f)
                    .Painted(Wine).Horn(new(0, 0.35f, 0), new(0.4f, 0.85f, 0), new(1.1f, 1.08f, 0), 0.11f)));

        for (var spike = 0; spike < 4; spike++)
        {
            // OnDome must be given the same 1.04 and 1.1 as the dome above, or the spikes float or
            // sink. Their roots start at -0.1, below the surface, to leave no gap. The using ends
            // with each spike, so placements don't add up.
            using (mesh.OnDome(1.04f, 1.1f, round: 180, up: 100 - spike * 27))
                mesh.Painted(Brass).Horn(new(0, -0.1f, 0), new(0, 0.2f, 0), new(0, 0.48f - spike * 0.04f, -0.08f), 0.22f);
        }
    }

    /// <summary>
    /// The smaller snowy wing lies 0.1 in front of the icy one, so both colours show. The star's
    /// tilt of -12 degrees and the jewel's direction (0, 0.2, 1) lean back almost equally, which
    /// keeps the jewel flat on the star.
    /// </summary>
    private static void Angel(MeshBuilder mesh) => mesh
        .Painted(Snow).Around(8, () => mesh.Ball(new(0, 0.26f, 0.78f), 0.38f)).Around(3, () => mesh.Ball(new(0, 0.56f, 0.32f), 0.48f))
        .Mirrored(() => mesh.With(new(0.85f, 0.35f, -0.1f), new(0, 14, 0), () => mesh
            .Painted(Ice).Wing(1.6f)
            .Painted(Snow).With(new(0, 0, 0.1f), Vector3.Zero, () => mesh.Wing(1.1f))))
        .Painted(Lemon).With(new(0, 1.6f, 0), new(12, 0, -6), () => mesh.Torus(Vector3.Zero, 0.72f, 0.13f))
        .Painted(Brass).Star(new(0, 0.45f, 1.14f), 0.36f, new(-12, 0, 0))
        .Painted(Rose).Jewel(new(0, 0.46f, 1.22f), new(0, 0.2f, 1), 0.12f);
}
