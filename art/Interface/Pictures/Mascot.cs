/*
 * Draws the hero in one of two poses into a picture that is being painted. Inset moves the origin
 * to x y and scales, so a pose is written round x 0, from the head's top at y 0 to the soles near
 * 100; with y 50 and scale 2 the soles land near 250. Both poses paint limbs and body first, then
 * call Head, and Eyes after it, since the head would cover them.
 */
using SkiaSharp;
using static Zorvelkan.Art.Shapes;

namespace Zorvelkan.Art;

/// <summary>The hero as a drawing, 100 units tall and placed by the top of his head.</summary>
internal static class Mascot
{
    private const float Outline = 1.3f;
    private const string Torso = "M-17 33Q0 27 17 33Q17 48 9 62H-9Q-17 48 -17 33Z";

    public static void Running(Pen pen, float x, float y, float scale, Color color, bool facesViewer = true) => pen.Inset(x, y, scale, _ =>
    {
        var frontLeg = Tube("M-6 62L-9 78L-7 92", 13).Plus(Oval(-8, 95, 9, 5.5f));
        pen.Blur(Oval(0, 99, 26, 4.5f), Theme.Ink.WithAlpha(0.35f), 1);
        // The far leg and arm come before the body and are darker by 0.2 and 0.1, which sets them
        // back.
        pen.Solid(Tube("M6 62L14 74L9 81", 12.5f), Pen.Darker(color, 0.2f), Outline, 2);
        pen.Solid(Tube("M-16 36L-29 46L-27 55", 11).Plus(Circle(-26, 57, 8)), Pen.Darker(color, 0.1f), Outline, 2);
        pen.Solid(Path(Torso).Grown(2).Plus(frontLeg).Plus(Tube("M16 36L31 40L35 26", 12)), color, Outline, 2);
        pen.Solid(Circle(36, 19, 10), color, Outline, 3);
        pen.Gloss(Oval(33, 13, 3, 1.5f).Turned(-30, 33, 13));
        Head(pen, color);
        // Seen from behind, he has no eyes or mouth; the rest is the same.
        if (!facesViewer)
            return;

        Eyes(pen);
        pen.Line("M-4 24Q1 27.5 5.5 23", Theme.Ink, 1.5f);
    });

    /// <summary>Roaring, with both fists raised.</summary>
    public static void Flexing(Pen pen, float x, float y, float scale, Color color) => pen.Inset(x, y, scale, _ =>
    {
        var arm = Tube("M17 38L37 42L41 26", 13).Plus(Oval(27, 36, 9, 8));
        var leg = Tube("M6 62L17 76L19 91", 14).Plus(Oval(22, 95, 10, 5.5f));
        pen.Solid(Path(Torso).Grown(3).Plus(Pair(arm)).Plus(Pair(leg)), color, Outline, 2.5f);
        pen.Line("M-14 44Q-6 50 0 44Q6 50 14 44M0 38V58M-5 54H5", Pen.Darker(color, 0.45f), 1.2f);
        pen.Solid(Pair(Circle(41, 18, 11)), color, Outline, 3);
        pen.Gloss(Pair(Oval(38, 12, 3.5f, 1.6f).Turned(-30, 38, 12)));
        Head(pen, color);
        Eyes(pen);
        pen.Solid(Box(-6.5f, 22.5f, 6.5f, 27.5f, 2.5f), Theme.Text, 0.8f, 0);
        pen.Line("M-2.2 22.5V27.5M2.2 22.5V27.5", Theme.Ink, 0.6f);
    });

    /// <summary>
    /// Mirrors about x 0, the body's axis, and not about the middle of an icon as Mirrored() does.
    /// </summary>
    private static SKPath Pair(SKPath right) => right.Plus(right.Mirrored(0));

    private static void Head(Pen pen, Color color)
    {
        pen.Solid(Circle(0, 16, 16), color, Outline, 3);
        pen.Gloss(Oval(-7, 6, 4.5f, 2).Turned(-35, -7, 6));
    }

    private static void Eyes(Pen pen)
    {
        pen.Solid(Pair(Oval(5.5f, 16, 3.2f, 4)), Theme.Text, 0.6f, 0);
        // The pupils sit half a unit nearer the nose and lower than the whites, so the look goes
        // slightly inwards and down.
        pen.Fill(Pair(Oval(5, 16.5f, 1.7f, 2.3f)), Theme.Ink);
        pen.Line("M-9.5 10.5L-2.5 12.8M9.5 10.5L2.5 12.8", Theme.Ink, 1.5f);
    }
}
