/*
 * Models hats for work, sport and street on the caller's MeshBuilder, rising from about y = 0 with
 * the front towards positive z. Most of the shape comes from revolved profiles, which a Warped
 * lambda then bends out of round, and bands and ornaments are laid on top. A colour holds until
 * the next Painted, so moving a call within a chain can recolour what follows it.
 */
using static Zorvelkan.Art.SkinColours;
using static Zorvelkan.Art.SkinShapes;

namespace Zorvelkan.Art;

// What people wear, at work and at play.
internal static partial class Hats
{
    /// <summary>
    /// The white front panel covers faces within about 50 degrees of straight ahead, since 1 / 0.84
    /// is the tangent of that angle. The test on y leaves faces at the very bottom Cherry.
    /// </summary>
    private static void Cap(MeshBuilder mesh) => mesh
        .Painted(new Paint((_, face) => face.Z > MathF.Abs(face.X) * 0.84f && face.Y > 0.01f ? Snow : Cherry)).Dome(1, 1.02f)
        .Painted(Navy).Peak(1).Ball(new(0, 1.03f, 0), 0.13f)
        .Painted(Brass).Star(new(0, 0.55f, 0.85f), 0.32f, new(-32, 0, 0));

    private static void Propeller(MeshBuilder mesh)
    {
        Color[] panels = [Cherry, Lemon, Azure, Lime, Tangerine, Violet];
        // Atan2 over Tau lies between -0.5 and 0.5; adding 1 keeps the index from going negative,
        // and the modulo wraps it into the array. Straight ahead gives 6, so panel 0, and a
        // quarter turn towards negative x gives 4.5, so panel 4.
        mesh.Painted(new Paint((_, face) => panels[(int)((MathF.Atan2(face.X, face.Z) / MathF.Tau + 1) * panels.Length) % panels.Length]))
            .Dome(1, 0.95f)
            .Painted(Forest).Peak(0.7f)
            .Painted(Silver).Cylinder(new(0, 0.9f, 0), new(0, 1.5f, 0), 0.06f, sides: 6)
            .Painted(Lemon).Ball(new(0, 1, 0), 0.15f).Ball(new(0, 1.5f, 0), 0.16f)
            .Painted(Cherry).Around(3, Blade, startDegrees: 20);

        // A blade runs from 0.06 to 1.18 off the axis, so its inner end is hidden in the hub; the
        // 28 degrees about its own length give it pitch.
        void Blade() => mesh.With(new(0, 1.5f, 0.62f), new(0, 0, 28), () => mesh.Ellipsoid(Vector3.Zero, new(0.24f, 0.05f, 0.56f), sides: 10));
    }

    /// <summary>
    /// The crown starts at y = 0.3, behind a cuff that reaches 0.46 and hides its open edge. The
    /// cuff's 42 sides give each of the 14 pleats three.
    /// </summary>
    private static void Beanie(MeshBuilder mesh) => mesh
        .Painted(Paint.Bands(Teal, Snow, Vector3.UnitY, 0.25f))
        .Lathe([new(0.98f, 0.3f), new(0.97f, 0.5f), new(0.9f, 0.75f), new(0.75f, 1), new(0.62f, 1.13f), new(0.42f, 1.25f), new(0, 1.35f)], 18)
        .Painted(Navy).Warped(Pleats(14, 0.025f), () => mesh.Turned(42, (0, 0), (1.08f, 0), (1.1f, 0.46f), (0.8f, 0.46f)))
        .Painted(Rose).Pompom(new(0, 1.62f, 0), 0.44f);

    /// <summary>
    /// The brim curls up at the sides, by 0.11 at x = 1 and about 0.66 at x = 1.75. Abs is needed
    /// because Pow with a fractional exponent returns NaN for a negative base. The second warp
    /// dents the crown along x = 0, from 1.35 down to 1.08, and fades out sideways.
    /// </summary>
    private static void Cowboy(MeshBuilder mesh) => mesh
        .Painted(Tan).Warped(
            point => point with { Y = point.Y + 0.11f * MathF.Pow(MathF.Abs(point.X), 3.2f), X = point.X * 0.94f },
            () => mesh.Brim(1.75f))
        .Warped(
            point => point with { Y = point.Y * (1 - 0.2f * MathF.Exp(-point.X * point.X * 9)) },
            () => mesh.Turned(22, (0.94f, 0.05f), (0.9f, 0.6f), (0.74f, 1.35f), (0.3f, 1.35f), (0, 1.35f)))
        .Painted(Leather).Band(0.12f, 0.42f, 0.98f, 0.95f)
        .Painted(Brass).Star(new(0, 0.42f, 0.98f), 0.3f, new(-6, 0, 0));

    private static void TopHat(MeshBuilder mesh) => mesh
        .Painted(Coal).Warped(point => point with { Y = point.Y + 0.1f * point.X * point.X }, () => mesh.Brim(1.38f))
        .Turned(20, (0.88f, 0.05f), (0.8f, 0.8f), (0.96f, 1.55f), (1, 1.78f), (0.75f, 1.78f), (0, 1.78f))
        .Painted(Cherry).Band(0.14f, 0.6f, 0.92f, 0.88f)
        .With(new(-0.68f, 0.56f, 0.68f), new(80, -45, 0), () => mesh
            .Painted(Snow).Around(6, () => mesh.Ellipsoid(new(0, 0, 0.24f), new(0.13f, 0.06f, 0.19f), sides: 7))
            .Painted(Lemon).Ball(new(0, 0.04f, 0), 0.14f));

    /// <summary>
    /// Five balls of each colour stand 72 degrees apart; starting the second set at 36 makes the
    /// colours alternate.
    /// </summary>
    private static void Sombrero(MeshBuilder mesh) => mesh
        .Painted(Straw).Turned(22, (0, 0), (1.5f, 0), (1.95f, 0.4f), (1.8f, 0.46f), (1.4f, 0.14f), (0.8f, 0.14f))
        .Turned(16, (0.92f, 0.1f), (0.8f, 0.7f), (0.5f, 1.62f), (0, 1.62f))
        .Painted(Paint.Wedges(Cherry, Snow, 24)).Torus(new(0, 0.4f, 0), 1.85f, 0.09f, sides: 24, tubeSides: 6)
        .Painted(Forest).Band(0.16f, 0.48f, 0.96f, 0.89f)
        .Painted(Cherry).Band(0.62f, 0.8f, 0.84f, 0.79f)
        .Around(5, () => mesh.Ball(new(0, 0.12f, 1.92f), 0.13f))
        .Painted(Teal).Around(5, () => mesh.Ball(new(0, 0.12f, 1.92f), 0.13f), startDegrees: 36);

    /// <summary>
    /// The six puffs sit 0.66 from the axis and so 0.66 from each other; with a radius of 0.56 they
    /// overlap into one cloud.
    /// </summary>
    private static void Chef(MeshBuilder mesh) => mesh
        .Painted(Snow).Warped(Pleats(10, 0.025f), () => mesh.Turned(30, (0, 0), (0.92f, 0), (0.9f, 0.3f), (0.92f, 1.1f)))
        .Around(6, () => mesh.Ball(new(0, 1.32f, 0.66f), 0.56f))
        .Ball(new(0, 1.6f, 0), 0.66f)
        .Painted(Cherry).Band(0, 0.26f, 0.99f)
        .Painted(Tan).With(new(-0.62f, 0.1f, 0.8f), new(10, -36, 16), () => mesh
            .Capsule(Vector3.Zero, new(0, 0.6f, 0), 0.055f, sides: 6)
            .Ellipsoid(new(0, 0.78f, 0.06f), new(0.17f, 0.25f, 0.07f), sides: 9));

    /// <summary>
    /// Stretching and shifting z makes the brim reach 1.51 in front but only 1.23 behind.
    /// </summary>
    private static void HardHat(MeshBuilder mesh) => mesh
        .Painted(Lemon).Dome(1.02f, 1.08f)
        .Warped(point => point with { Z = point.Z * 1.14f + 0.14f }, () => mesh.Brim(1.2f))
        .Painted(Brass).Ridge(0.45f, 1.1f, 1.22f)
        .Painted(Coal).Band(0.14f, 0.36f, 1.06f, 1.02f)
        .Painted(Silver).Cylinder(new(0, 0.52f, 0.8f), new(0, 0.56f, 1.25f), 0.34f, bevel: 0.06f, sides: 12)
        .Painted(Ice.Printed()).Ellipsoid(new(0, 0.56f, 1.25f), new(0.26f, 0.26f, 0.1f), sides: 10)
        .Painted(Snow.Printed()).Ball(new(0, 0.56f, 1.26f), 0.13f);

    /// <summary>
    /// Only the board gets the 45-degree turn, which leaves the cord crossing the middle of an
    /// edge. That edge is 1.15 from the centre and the cord bends out towards 1.41, so it hangs
    /// clear before it meets the tassel's ball.
    /// </summary>
    private static void Graduate(MeshBuilder mesh) => mesh
        .Painted(Navy).Turned(18, (0, 0), (1, 0), (0.98f, 0.25f), (0.88f, 0.76f))
        .With(new(0, 0.8f, 0), new(6, 0, 0), () => mesh
            .With(Vector3.Zero, new(0, 45, 0), () => mesh.RoundedBox(Vector3.Zero, new(2.3f, 0.15f, 2.3f), 0.07f))
            .Painted(Brass).Ball(new(0, 0.1f, 0), 0.15f)
            .Horn(new(0, 0.12f, 0), new(-1, 0.26f, 1), new(-0.92f, -0.2f, 0.92f), 0.05f, 0.05f)
            .With(new(-0.92f, -0.85f, 0.92f), Vector3.Zero, () => mesh
                .Turned(8, (0, 0), (0.24f, 0), (0.16f, 0.3f), (0.08f, 0.52f))
                .Ball(new(0, 0.58f, 0), 0.13f)))
        .Painted(Brass).Band(0, 0.14f, 1.02f);

    /// <summary>
    /// The pad follows the headband's own arc, from 35 to 145 degrees. The ball at (0.917, 0.392)
    /// is the arc's point at 35 degrees, 1.12 from (0, -0.25), and with its mirror image rounds off
    /// the pad's ends; change the arc and it must move too.
    /// </summary>
    private static void Headphones(MeshBuilder mesh) => mesh
        .Painted(Coal).Tube([.. Outlines.Arc(new(0, -0.25f), 1.12f, 0, 180, 14).Select(point => new Vector3(point, 0))], 0.11f)
        .Painted(Rose).Tube([.. Outlines.Arc(new(0, -0.25f), 1.12f, 35, 145, 10).Select(point => new Vector3(point, 0))], 0.17f)
        .Mirrored(() => mesh
            .Painted(Rose).Ball(new(0.917f, 0.392f, 0), 0.18f)
            .With(new(0.55f, 0.8f, 0), new(0, 0, -28), () => mesh
                .Cutout(0.24f, (-0.42f, -0.1f), (0.42f, -0.1f), (0.08f, 0.72f), (-0.08f, 0.72f))
                .Painted(Ice.Printed()).Cutout(0.28f, (-0.22f, 0.1f), (0.22f, 0.1f), (0, 0.56f)))
            .With(new(0.9f, -0.5f, 0), new(0, 0, -90), () => mesh
                .Painted(Coal).Torus(new(0, 0.08f, 0), 0.42f, 0.19f, sides: 14, tubeSides: 7)
                .Painted(Rose).Turned(14, (0, 0.15f), (0.62f, 0.15f), (0.58f, 0.55f), (0, 0.55f))
                .Painted(Ice.Printed()).Torus(new(0, 0.51f, 0), 0.3f, 0.06f, sides: 14, tubeSides: 5)));

    /// <summary>
    /// The bands follow the cone's slope about 0.03 outside it, which keeps the surfaces from
    /// coinciding: at y = 0.62 the cone's radius is 0.723 and the band's 0.755. The last profile
    /// points dip back to y = 2 to hollow the tip.
    /// </summary>
    private static void TrafficCone(MeshBuilder mesh) => mesh
        .Painted(Tangerine).RoundedBox(new(0, 0.11f, 0), new(2.05f, 0.22f, 2.05f), 0.1f)
        .Lathe([new(0.86f, 0.2f), new(0.24f, 2.1f), new(0.19f, 2.16f), new(0.12f, 2.14f), new(0, 2)], 18)
        .Painted(Snow).Band(0.62f, 1, 0.755f, 0.635f).Band(1.35f, 1.68f, 0.515f, 0.415f);
}
