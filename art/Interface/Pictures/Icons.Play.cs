/*
 * Paints the icons of play as static sprites, on a square of about 100 units. The delegates work
 * from back to front, so a part that must cover a joint comes later, as the hand's cuff and the
 * flag's pole do. Flame and PlainFlame share two path constants, so a change to either constant
 * reshapes both.
 */
using static Zorvelkan.Art.Shapes;

namespace Zorvelkan.Art;

// The icons of the run and the fights.
public static partial class Icons
{
    private const string FlameOutline =
        "M52 7C56 26 68 30 70 44Q77 39 77 31C96 56 86 92 50 92C16 92 8 62 24 38Q26 48 32 50C28 30 40 16 52 7Z";

    private const string FlameCore = "M51 48C54 60 67 64 65 76C63 91 37 91 35 76C34 65 46 60 51 48Z";

    /// <summary>Where the hand's finger tip is, as a pivot, so that it can tap a point exactly.</summary>
    public static readonly Vector2 FingerTip = new(0.39f, 0.92f);

    public static Sprite Hand { get; } = Pen.Icon(nameof(Hand), pen =>
    {
        // FingerTip follows the first finger: x 39 gives 0.39, and its end near 14 - 7 = 7 from
        // the top is about 0.92 measured from the bottom. Move the two together, or taps land
        // beside their point.
        var fingers = Tube("M39 14V56M53 42V56M66 45V58M78 50V62", 14);
        var palm = Path("M32 52H85V62Q85 76 75 84H41Q34 78 32 70Z");
        pen.Solid(fingers.Plus(palm).Plus(Tube("M18 54L40 75", 15)), Theme.Text, 3);
        // These strokes stand between the fingers (46 is midway between 39 and 53). The fingers
        // are 14 wide and touch or overlap, so joined in one shape they would show no gaps.
        pen.Line("M46 42V53M59.5 44V55M72.5 49V58", Theme.Ink, 2.2f);
        pen.Solid(Box(37, 82, 79, 94, 5), Theme.Blue, 3, 3);
    });

    public static Sprite Fist { get; } = Pen.Icon(nameof(Fist), pen =>
    {
        pen.Solid(Box(30, 70, 72, 93, 6), Theme.Text);
        pen.Solid(Path("M30 74C12 50 18 9 54 9C88 9 92 48 73 74Z"), Theme.Red, relief: 6);
        // A shape of its own in the glove's red, so that its outline sets it apart from the glove.
        pen.Solid(Path("M36 68C14 72 4 46 17 40C28 36 38 50 42 58Z"), Theme.Red, 3);
        pen.Gloss(Tube("M38 26Q46 18 58 19", 6));
    });

    public static Sprite Flame { get; } = Pen.Icon(nameof(Flame), pen =>
    {
        pen.Outline(Path(FlameOutline));
        pen.Gradient(Path(FlameOutline), Theme.Red, Theme.Orange);
        pen.Gradient(Path(FlameCore), Theme.Gold, Theme.Text);
    });

    /// <summary>A white flame, to be tinted.</summary>
    public static Sprite PlainFlame { get; } = Pen.Icon(nameof(PlainFlame), pen =>
    {
        pen.Solid(Path(FlameOutline), Theme.Silver);
        pen.Fill(FlameCore, Theme.Text);
    });

    public static Sprite Bolt { get; } =
        Pen.Icon(nameof(Bolt), pen => pen.Solid(Path("M60 9L22 56H45L39 91L79 41H54Z").Grown(2), Theme.Gold));

    public static Sprite Skull { get; } = Pen.Icon(nameof(Skull), pen =>
    {
        var eye = Path("M24 42L45 51Q44 64 33 63Q21 61 24 42Z");
        pen.Solid(Oval(50, 44, 39, 34).Plus(Box(29, 60, 71, 90, 9)), Theme.Text);
        pen.Fill(eye.Plus(eye.Mirrored()), Theme.Ink);
        pen.Fill(Circle(35, 55, 3.5f).Plus(Circle(65, 55, 3.5f)), Theme.Red);
        pen.Fill("M50 62L56 72H44Z", Theme.Ink);
        pen.Line("M43 80V89M57 80V89", Theme.Ink, 3.5f);
    });

    public static Sprite Clock { get; } = Pen.Icon(nameof(Clock), pen =>
    {
        pen.Solid(Box(38, 7, 62, 17, 4).Plus(Box(45, 12, 55, 26, 0)), Theme.Gold, relief: 2);
        pen.Solid(Circle(50, 57, 35), Theme.Red);
        pen.Solid(Circle(50, 57, 24), Theme.Text, 2, 2);
        pen.Line("M50 41V57L61 64", Theme.Ink, 5.5f);
    });

    public static Sprite Flag { get; } = Pen.Icon(nameof(Flag), pen =>
    {
        // T mirrors the control point before it, so the upper edge rises and then dips; the lower
        // edge, drawn backwards, stays 39 units below it.
        pen.Solid(Path("M24 17Q40 8 56 17T88 17V56Q72 65 56 56T24 56Z"), Theme.Red);
        pen.Solid(Tube("M21 13V88", 9), Theme.Text);
    });

    /// <summary>A small white figure, to be tinted with a team's colour.</summary>
    public static Sprite Mob { get; } = Pen.Icon(nameof(Mob), pen =>
    {
        var limbs = Tube("M22 62L38 50H62L78 62M43 66L39 87M57 66L61 87", 13);
        pen.Solid(limbs.Plus(Box(36, 44, 64, 74, 10)), Theme.Text);
        pen.Solid(Circle(50, 26, 19), Theme.Text);
    });

    /// <summary>The needle of a wheel or gauge, pointing up.</summary>
    public static Sprite Needle { get; } = Pen.Icon(nameof(Needle), pen =>
    {
        // The hub is at 50 74 and not in the middle, so whatever turns the sprite needs its pivot
        // there, or the hub swings round as well.
        pen.Solid(Path("M50 8L66 70H34Z").Grown(2).Plus(Circle(50, 74, 19)), Theme.Text);
        pen.Solid(Circle(50, 74, 7), Theme.Red, 2.5f, 2);
    });
}
