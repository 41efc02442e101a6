/*
 * Models the fancy-dress hats out of painted primitives, with y up, the front towards positive z
 * and the head about 1 in radius. Each method works on the caller's MeshBuilder and returns
 * nothing. Paint stays in force until the next Painted call, so the order within a chain decides
 * the colours. Lambdas passed to With, Warped, Mirrored and Around draw on the same builder, and
 * what they draw is placed, bent or repeated as a group.
 */
using static Zorvelkan.Art.SkinColours;
using static Zorvelkan.Art.SkinShapes;

namespace Zorvelkan.Art;

// Fancy dress.
internal static partial class Hats
{
    /// <summary>
    /// The straight side is cut into ten rings so that the twist can wind gradually up it; ring 5,
    /// for example, lies at radius 0.45 and height 1.05. Paint and lathe get the same Twist, which
    /// keeps the colour borders on the mesh's edges. The leading zero point closes the underside.
    /// </summary>
    private static void PartyHat(MeshBuilder mesh)
    {
        const float Twist = 80;
        const int Rings = 10;

        mesh.Painted(Paint.Wedges(Rose, Lemon, 8, Twist))
            .Lathe([Vector2.Zero, .. Enumerable.Range(0, Rings + 1).Select(i => Vector2.Lerp(new(0.85f, 0.1f), new(0.05f, 2), (float)i / Rings))], 16, Twist)
            .Painted(Teal).Around(12, () => mesh.Ball(new(0, 0.18f, 0.82f), 0.22f))
            .Pompom(new(0, 2.08f, 0), 0.34f);
    }

    /// <summary>
    /// The horns and their collars are given for positive x only, and Mirrored supplies the other
    /// side. The collar's roll of -78 degrees turns its axis from upright to nearly sideways, the
    /// way the horn leaves the helmet.
    /// </summary>
    private static void Viking(MeshBuilder mesh) => mesh
        .Painted(Silver).Dome(1, 1.12f)
        .Painted(Tan).Band(0, 0.32f, 1.08f, 1.05f).Ridge(0.4f, 1.07f, 1.2f)
        .Painted(Brass).Around(10, () => mesh.Ball(new(0, 0.16f, 1.06f), 0.08f))
        .Cone(new(0, 1.15f, 0), new(0, 1.55f, 0), 0.14f, sides: 8)
        .Mirrored(() => mesh
            .Painted(Cream).Horn(new(0.8f, 0.58f, 0), new(1.85f, 0.7f, 0), new(1.42f, 1.8f, 0.1f), 0.31f)
            .Painted(Brass).With(new(0.95f, 0.6f, 0), new(0, 0, -78), () => mesh.Torus(Vector3.Zero, 0.3f, 0.09f, sides: 12, tubeSides: 6)));

    /// <summary>
    /// The flap outline is listed once as x and y, and both flaps are drawn from it.
    /// </summary>
    private static void Pirate(MeshBuilder mesh)
    {
        (float X, float Y)[] flap =
            [(-1.9f, 0.05f), (-1.85f, 0.62f), (-1.05f, 0.6f), (-0.6f, 1.55f), (0.6f, 1.55f), (1.05f, 0.6f), (1.85f, 0.62f), (1.9f, 0.05f), (0, 0)];
        // Folded pulls z towards 0 by 0.24x² + 0.2y, from whichever side the point is on. A point
        // at x = 1.9, y = 0.05 and z = 1.08 thus ends at about 0.20, while one at the middle of
        // the foot hardly moves.
        mesh.Painted(Cherry).Dome(0.92f, 0.95f).Around(2, () => mesh.Warped(Folded, AddFlap));

        // Each flap leans in towards the other, and they meet at their tips.
        static Vector3 Folded(Vector3 point) => point with { Z = point.Z - MathF.Sign(point.Z) * (0.24f * point.X * point.X + 0.2f * point.Y) };

        // Draws two faces 0.06 apart, each spread from (0, 0.4) out to the edge in three rings,
        // which give Folded inner points to bend. The modulo on i leads the last step back to the
        // first point and closes the outline.
        void AddFlap()
        {
            // Folded goes by the sign of z, so the flap must stand clear of z = 0 before it is
            // bent.
            using var front = mesh.Place(new(0, 0, 1.08f));
            var edge = Outlines.Softened([.. flap.Select(point => new Vector2(point.X, point.Y))], isClosed: true, passes: 2);
            mesh.Painted(Coal);
            foreach (var side in (float[])[-1, 1])
                mesh.Sheet(edge.Length, 3, (i, ring) =>
                    new(new(Vector2.Lerp(new(0, 0.4f), edge[i % edge.Length], ring / 3f), 0.03f * side), Vector3.UnitZ * side));

            // The first point is appended again to close the tube, whose radius of 0.075 covers
            // the gap between the two faces.
            mesh.Painted(Brass).Tube([.. edge.Append(edge[0]).Select(point => new Vector3(point, 0))], 0.075f, sides: 5)
                .Painted(Snow.Printed()).Ellipsoid(new(0, 0.92f, 0.06f), new(0.32f, 0.29f, 0.13f), sides: 10)
                .RoundedBox(new(0, 0.64f, 0.08f), new(0.3f, 0.22f, 0.16f), 0.06f, steps: 1)
                .Mirrored(() => mesh
                    .Painted(Snow.Printed()).Capsule(new(-0.42f, 0.28f, 0.07f), new(0.46f, 0.62f, 0.07f), 0.06f, sides: 6)
                    .Painted(Soot.Printed()).Ellipsoid(new(0.13f, 0.89f, 0.17f), new(0.09f, 0.1f, 0.04f), sides: 7));
        }
    }

    /// <summary>
    /// The brim's x·z term makes a gentle wave: at x = z = 1 it is raised by 0.13, at x = 1, z = -1
    /// by only 0.03.
    /// </summary>
    private static void Wizard(MeshBuilder mesh) => mesh
        .Painted(Navy).Warped(point => point with { Y = point.Y + 0.08f + 0.05f * point.X * point.Z }, () => mesh.Brim(1.6f))
        .Warped(Droop(1.2f, 0.75f), () =>
        {
            // The tip ball and the stars are drawn inside the same warp as the cone, so they
            // follow it as it droops.
            mesh.Turned(16, (0.95f, 0.1f), (0.72f, 0.8f), (0.5f, 1.3f), (0.32f, 1.8f), (0.16f, 2.3f), (0.03f, 2.75f))
                .Painted(Lemon).Ball(new(0, 2.78f, 0), 0.15f)
                .Painted(Lemon.Printed())
                .Around(4, () => mesh.Star(new(0, 0.88f, 0.68f), 0.22f, new(-22, 0, 12)), startDegrees: 10)
                .Around(3, () => mesh.Star(new(0, 1.42f, 0.45f), 0.15f, new(-20, 0, -10)), startDegrees: 55);
        })
        .Painted(Violet).Band(0.18f, 0.52f, 0.98f, 0.87f)
        .Painted(Brass).With(new(0, 0.37f, 0.93f), new(72, 0, 0), () => mesh.Torus(Vector3.Zero, 0.19f, 0.06f, sides: 10, tubeSides: 5))
        .Painted(Teal).Jewel(new(0, 0.37f, 0.95f), new(0, 0.3f, 1), 0.16f);

    /// <summary>
    /// The pompom lies outside the Droop warp and is set at the tip's bent position by hand, so a
    /// change to the droop or the profile means moving it too. The fur's 33 sides give each of the
    /// 11 pleats three.
    /// </summary>
    private static void Santa(MeshBuilder mesh) => mesh
        .Painted(Cherry).Warped(Droop(0.85f, 0.72f), () => mesh
            .Turned(16, (0, 0.1f), (1, 0.1f), (0.86f, 0.6f), (0.62f, 1.1f), (0.44f, 1.6f), (0.28f, 2.1f), (0.1f, 2.7f)))
        .Painted(Snow).Pompom(new(1.42f, 1.05f, 0), 0.36f)
        .Warped(Pleats(11, 0.025f), () => mesh.Torus(new(0, 0.26f, 0), 0.92f, 0.28f, sides: 33))
        .With(new(-0.42f, 0.5f, 1.08f), new(-15, -20, 0), () => mesh
            .Painted(Forest).Petal(Vector3.Zero, new(-0.5f, 0.32f, 0), 0.15f, 0.05f).Petal(Vector3.Zero, new(0.5f, 0.32f, 0), 0.15f, 0.05f)
            .Painted(Cherry).Ball(new(-0.09f, 0, 0.08f), 0.11f).Ball(new(0.09f, -0.04f, 0.08f), 0.11f));

    /// <summary>
    /// The mouth already spans both sides of x = 0, so it stays outside Mirrored.
    /// </summary>
    private static void Frog(MeshBuilder mesh) => mesh
        .Painted(Lime).Turned(20, (0, 0), (1.5f, -0.04f), (1.45f, 0.1f), (1, 0.3f), (0.95f, 1.08f), (0, 1.08f))
        .Mirrored(() => mesh
            .Painted(Lime).Ball(new(0.52f, 1.16f, 0.25f), 0.44f)
            .Eye(new(0.52f, 1.19f, 0.42f), 0.33f)
            .Painted(Blush.Printed()).With(new(0.64f, 0.6f, 0.72f), new(78, 42, 0), () => mesh.Spot(0.15f)))
        .Painted(Soot.Printed())
        .Tube(Sweeps.Bend(new(-0.38f, 0.66f, 0.87f), new(0, 0.36f, 1.14f), new(0.38f, 0.66f, 0.87f)), 0.035f, sides: 5);

    /// <summary>
    /// The ears are placed one by one instead of mirrored, because only the one at positive x goes
    /// through Droop and flops over.
    /// </summary>
    private static void Bunny(MeshBuilder mesh)
    {
        mesh.Painted(Snow).Dome(1, 0.92f)
            .Painted(Blush).Torus(new(0, 0.1f, 0), 0.96f, 0.12f)
            .Painted(Rose).Ellipsoid(new(0, 0.42f, 0.9f), new(0.13f, 0.09f, 0.08f), sides: 8)
            .Mirrored(() => mesh.Pupil(new(0.38f, 0.55f, 0.69f), 0.11f))
            .With(new(-0.42f, 0.6f, 0), new(0, 0, 12), AddEar)
            .Warped(Droop(1.45f, 0.85f), () => mesh.With(new(0.36f, 0.6f, 0), new(0, 0, -4), AddEar));

        // The rose lining reaches z = 0.20 against 0.17 for the white ear, so it shows in front
        // and stays buried at the back.
        void AddEar() => mesh
            .Painted(Snow).Ellipsoid(new(0, 0.9f, 0), new(0.34f, 1, 0.17f))
            .Painted(Rose.Printed()).Ellipsoid(new(0, 0.95f, 0.09f), new(0.19f, 0.72f, 0.11f), sides: 12);
    }

    private static void Mushroom(MeshBuilder mesh)
    {
        const float Radius = 1.5f;
        const float Height = 1.2f;

        mesh.Painted(Cream).Warped(Pleats(12, 0.02f), () => mesh.Turned(24, (0, 0), (0.95f, 0), (1, 0.2f), (1.45f, 0.36f)));
        // This placement lasts to the end of the method, so the stem has to be drawn before it and
        // the cap and spots after.
        using var cap = mesh.Place(new(0, 0.38f, 0));
        mesh.Painted(Cherry).Dome(Radius, Height, sides: 22).Torus(new(0, 0.03f, 0), Radius - 0.1f, 0.11f, sides: 22, tubeSides: 6).Painted(Snow.Printed());
        for (var i = 0; i < 11; i++)
        {
            // Turning by 137.5 degrees, the golden angle, keeps the spots from lining up. The up
            // angle grows with i² from 17 to 75, which crowds more of them low down. Radius and
            // Height must be those of the dome, or the spots would leave its surface.
            using (mesh.OnDome(Radius, Height, round: i * 137.5f, up: 17 + i * i * 0.58f))
                mesh.Spot(0.31f - i % 3 * 0.045f);
        }
    }

    private static void IceCream(MeshBuilder mesh)
    {
        Color[] sprinkles = [Lemon, Azure, Snow, Lime];
        // Drips cycle through three lengths: their tops stay near y = 0.33 while their lower ends
        // reach -0.08, -0.19 and -0.30.
        mesh.Painted(Blush).Dome(1.02f, 1.1f);
        for (var i = 0; i < 11; i++)
            mesh.With(Vector3.Zero, new(0, i * 360f / 11, 0), () =>
                mesh.Ellipsoid(new(0, 0.12f - i % 3 * 0.05f, 0.92f), new(0.3f, 0.2f + i % 3 * 0.06f, 0.22f), sides: 8));

        for (var i = 0; i < 20; i++)
        {
            using (mesh.OnDome(1.02f, 1.1f, round: i * 137.5f, up: 24 + i * 1.3f))
                mesh.Painted(sprinkles[i % sprinkles.Length].Printed())
                    .With(Vector3.Zero, new(0, i * 50, 0), () => mesh.Capsule(new(-0.08f, 0, 0), new(0.08f, 0, 0), 0.045f, 5));
        }

        using var dropped = mesh.Place(new(0.12f, 0.82f, -0.05f), euler: new(-6, 0, -16));
        mesh.Painted(new Paint((_, face) => Waffle(face)))
            .Lathe([.. Enumerable.Range(0, 8).Select(ring => new Vector2(0.66f - ring * 0.09f, ring * 0.22f)), new(0, 1.6f)], 12)
            .Painted(Straw).Torus(new(0, 0.1f, 0), 0.66f, 0.12f, sides: 14, tubeSides: 6);

        // The comparisons chain from the left: Straw results when "wedge is Straw" and "lower half
        // of a 0.44 step" are both true or both false, which makes a chequerboard. Its rows are
        // 0.22 high, like the spacing of the lathe's rings.
        static Color Waffle(Vector3 face) => Paint.Wedges(Straw, Tan, 12).At(face, face) == Straw == (face.Y % 0.44f < 0.22f) ? Straw : Tan;
    }

    /// <summary>
    /// Parts are sunk into each other to hide their joins: the bill starts at z = 0.65, well inside
    /// a head that reaches 0.94.
    /// </summary>
    private static void Duck(MeshBuilder mesh) => mesh
        .Painted(Paint.Wedges(Azure, Snow, 10)).Torus(new(0, 0.22f, 0), 0.92f, 0.28f)
        .Painted(Lemon).Ellipsoid(new(0, 0.72f, -0.05f), new(0.8f, 0.58f, 0.98f), sides: 16)
        .Horn(new(0, 0.75f, -0.6f), new(0, 0.9f, -1.1f), new(0, 1.32f, -1.15f), 0.42f, 0.08f)
        .Ball(new(0, 1.55f, 0.38f), 0.56f)
        .Petal(new(0, 2, 0.38f), new(0, 2.34f, 0.24f), 0.08f, 0.08f)
        .Painted(Tangerine).Ellipsoid(new(0, 1.46f, 0.95f), new(0.32f, 0.11f, 0.3f), sides: 10)
        .Ellipsoid(new(0, 1.35f, 0.9f), new(0.24f, 0.08f, 0.24f), sides: 8)
        .Mirrored(() => mesh
            .Painted(Brass).With(new(0.72f, 0.85f, -0.1f), new(18, 0, 0), () => mesh.Ellipsoid(Vector3.Zero, new(0.15f, 0.3f, 0.52f), sides: 9))
            .Pupil(new(0.26f, 1.7f, 0.79f), 0.11f));
}
