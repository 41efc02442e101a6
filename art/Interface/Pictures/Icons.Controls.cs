/*
 * Builds the button signs as static sprites, on a square of about 100 units with its middle at 50
 * 50. Signs that are one shape in Theme.Text go through Sign, which wraps a path in a painting
 * delegate; those with more colours or layers call Pen.Icon and paint from back to front. Arrow,
 * Speaker and Phone hold the shapes that several signs share.
 */
using SkiaSharp;
using static Zorvelkan.Art.Shapes;

namespace Zorvelkan.Art;

// The signs on buttons. Most are white, so that they suit any button and can be tinted.
public static partial class Icons
{
    public static Sprite Gear { get; } = Sign(nameof(Gear), () =>
    {
        var wheel = Circle(50, 50, 32);
        // Each bar sticks out of the disc at both ends, so the four at 0, 45, 90 and 135 degrees
        // give eight teeth; going on to 360 would add the same ones again.
        for (var degrees = 0; degrees < 180; degrees += 45)
            wheel = wheel.Plus(Box(41, 7, 59, 93, 5).Turned(degrees));

        // The hole is cut last because the bars run through the centre and would fill it again.
        return wheel.Minus(Circle(50, 50, 15));
    });

    public static Sprite Video { get; } = Pen.Icon(nameof(Video), pen =>
    {
        var clapper = Box(9, 21, 89, 36, 4).Turned(-10, 10, 36);
        pen.Solid(Box(10, 38, 90, 89, 9), Theme.Text);
        pen.Solid(clapper, Theme.Text, relief: 2);
        // The slanted stripes run from y 0 to 40, past the tilted bar above and below, and Within
        // trims them to its edges.
        pen.Fill(Path("M28 0H40L28 40H16ZM54 0H66L54 40H42ZM80 0H92L80 40H68Z").Within(clapper), Theme.Ink);
        pen.Fill(Path("M43 51L63 62L43 73Z").Grown(3), Theme.Ink);
    });

    public static Sprite Play { get; } = Sign(nameof(Play), () => Path("M30 20L80 50L30 80Z").Grown(7));

    public static Sprite Tick { get; } = Sign(nameof(Tick), () => Tube("M18 53L40 75L82 27", 20));

    public static Sprite Cross { get; } = Sign(nameof(Cross), () => Tube("M25 25L75 75M75 25L25 75", 21));

    public static Sprite Plus { get; } = Sign(nameof(Plus), () => Tube("M50 20V80M20 50H80", 22));

    public static Sprite Alert { get; } = Sign(nameof(Alert), () => Tube("M50 19V52", 21).Plus(Circle(50, 81, 11)));

    public static Sprite Question { get; } =
        Sign(nameof(Question), () => Tube("M31 33C31 9 71 9 70 33C69 46 50 45 50 58", 16).Plus(Circle(50, 83, 9.5f)));

    /// <summary>
    /// The arc goes clockwise the long way round, about 285 degrees, and leaves its gap at the
    /// right, where the triangle sits on the open end as the arrow's head.
    /// </summary>
    public static Sprite Restart { get; } =
        Sign(nameof(Restart), () => Tube("M79 62A31 31 0 1 1 68 27", 16).Plus(Path("M85 12L87 44L55 41Z").Grown(2)));

    public static Sprite ArrowRight { get; } = Sign(nameof(ArrowRight), () => Arrow(0));

    public static Sprite ArrowDown { get; } = Sign(nameof(ArrowDown), () => Arrow(90));

    public static Sprite ArrowLeft { get; } = Sign(nameof(ArrowLeft), () => Arrow(180));

    public static Sprite ArrowUp { get; } = Sign(nameof(ArrowUp), () => Arrow(270));

    public static Sprite SoundOn { get; } =
        Sign(nameof(SoundOn), () => Speaker().Plus(Tube("M64 38Q72 50 64 62M77 25Q96 50 77 75", 8)));

    public static Sprite SoundOff { get; } = Pen.Icon(nameof(SoundOff), pen =>
    {
        pen.Solid(Speaker(), Theme.Silver);
        pen.Solid(Tube("M66 39L88 61M88 39L66 61", 10), Theme.Red, relief: 2);
    });

    public static Sprite VibrationOn { get; } = Pen.Icon(nameof(VibrationOn), pen =>
    {
        var buzz = Tube("M18 30L10 40L18 50L10 60L18 70", 6);
        // Mirrored without an argument flips about the middle line, so the zigzag at x 10 to 18
        // returns at 82 to 90.
        pen.Solid(buzz.Plus(buzz.Mirrored()), Theme.Text, 3, 1);
        Phone(pen, Theme.Text);
    });

    public static Sprite VibrationOff { get; } = Pen.Icon(nameof(VibrationOff), pen =>
    {
        Phone(pen, Theme.Silver);
        pen.Solid(Tube("M18 80L82 20", 10), Theme.Red, relief: 2);
    });

    public static Sprite Lock { get; } = Pen.Icon(nameof(Lock), pen =>
    {
        pen.Solid(Tube("M32 48V33A18 18 0 0 1 68 33V48", 11), Theme.Silver);
        pen.Solid(Box(17, 44, 83, 91, 11), Theme.Gold);
        pen.Fill(Circle(50, 62, 7).Plus(Box(46.5f, 62, 53.5f, 79, 3)), Theme.Ink);
    });

    public static Sprite Shield { get; } = Pen.Icon(nameof(Shield), pen =>
    {
        pen.Solid(Path("M50 9Q66 20 85 20Q88 72 50 92Q12 72 15 20Q34 20 50 9Z"), Theme.Text);
        pen.Line("M35 49L46 61L66 37", Theme.Blue, 9);
    });

    public static Sprite Document { get; } = Pen.Icon(nameof(Document), pen =>
    {
        pen.Solid(Path("M24 13H60L77 30V87H24Z").Grown(4), Theme.Text);
        pen.Line("M34 36H54M34 52H67M34 68H67", Theme.Blue, 7);
    });

    public static Sprite Mail { get; } = Pen.Icon(nameof(Mail), pen =>
    {
        pen.Solid(Box(9, 21, 91, 80, 10), Theme.Text);
        pen.Line("M14 27L50 56L86 27", Theme.Ink, 5);
    });

    public static Sprite Chat { get; } = Pen.Icon(nameof(Chat), pen =>
    {
        pen.Solid(Box(9, 15, 91, 72, 22).Plus(Path("M28 66L24 89L54 68Z")), Theme.Text);
        pen.Fill(Circle(31, 43, 6).Plus(Circle(50, 43, 6)).Plus(Circle(69, 43, 6)), Theme.Blue);
    });

    public static Sprite Photo { get; } = Pen.Icon(nameof(Photo), pen =>
    {
        pen.Solid(Box(8, 27, 92, 84, 12).Plus(Box(33, 15, 67, 40, 7)), Theme.Text);
        pen.Solid(Circle(50, 54, 15), Theme.Pink, 4);
    });

    public static Sprite Gamepad { get; } = Pen.Icon(nameof(Gamepad), pen =>
    {
        // The strokes are 27 wide, so the bar at y 50 (36.5 to 63.5) runs into the one at 38 (down
        // to 51.5) and the body has no hole.
        pen.Solid(Tube("M20 66L28 38H72L80 66M30 50H70", 27), Theme.Text);
        pen.Line("M30 38V56M21 47H39", Theme.Ink, 6);
        pen.Fill(Circle(65, 52, 5.5f), Theme.Red);
        pen.Fill(Circle(75, 42, 5.5f), Theme.Blue);
    });

    public static Sprite Spinner { get; } = Pen.Icon(nameof(Spinner), pen =>
    {
        const int Dots = 8;
        // Steps of 45 degrees, clockwise. The radius grows from 5 to 10.6, so the biggest dot ends
        // up just before the smallest.
        for (var i = 0; i < Dots; i++)
            pen.Solid(Circle(50, 16, 5 + i * 0.8f).Turned(i * 360f / Dots), Theme.Text, 3, 1);
    });

    /// <summary>
    /// The shape is a delegate called inside the painting, so its path is not built before Pen.Icon
    /// paints.
    /// </summary>
    private static Sprite Sign(string name, Func<SKPath> shape) => Pen.Icon(name, pen => pen.Solid(shape(), Theme.Text));

    /// <summary>
    /// Drawn pointing right; turning is clockwise, so 90 points down, 180 left and 270 up.
    /// </summary>
    private static SKPath Arrow(float degrees) => Path("M14 39H50V18L87 50L50 82V61H14Z").Grown(4).Turned(degrees);

    private static SKPath Speaker() => Path("M12 39H27L48 20V80L27 61H12Z").Grown(3);

    /// <summary>
    /// Layers cover one another in this order: the case, a dark panel, then the screen, 2 units
    /// smaller on each side so that a dark rim stays.
    /// </summary>
    private static void Phone(Pen pen, Color color)
    {
        pen.Solid(Box(30, 11, 70, 89, 9), color);
        pen.Fill(Box(36, 20, 64, 72, 3), Theme.Ink);
        pen.Gradient(Box(38, 22, 62, 70, 2), Theme.Cyan, Theme.Blue);
    }
}
