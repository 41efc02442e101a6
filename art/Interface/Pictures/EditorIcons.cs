/*
 * Draws the editor's symbols on Pen's 100 by 100 icon grid, each as a single path in a single
 * colour. Holes and gaps are cut out of the path with Minus instead of being painted over, so
 * whatever lies behind the icon shows through them. The properties hand their outline to Sign,
 * directly or through Profile, and Sign turns it into a sprite.
 */
using SkiaSharp;
using static Zorvelkan.Art.Shapes;

namespace Zorvelkan.Art;

/// <summary>The signs of the level editor's tools and commands, white so that a button can tint them.</summary>
public static class EditorIcons
{
    public static Sprite Cursor { get; } = Sign(nameof(Cursor), () => Path("M28 12L28 82L45 66L57 90L68 85L56 61L79 60Z"));

    /// <summary>
    /// Only the block is turned, about the grid's middle, because Turned comes before Plus; the
    /// line beneath it stays level.
    /// </summary>
    public static Sprite Eraser { get; } = Sign(nameof(Eraser), () =>
        Box(18, 38, 82, 70, 8).Turned(-35).Plus(Box(20, 84, 86, 90, 3)));

    public static Sprite Mob { get; } = Sign(nameof(Mob), () =>
        Circle(50, 30, 17).Plus(Path("M26 88C26 60 34 50 50 50C66 50 74 60 74 88Z")));

    public static Sprite Lava { get; } = Sign(nameof(Lava), () =>
        Path("M12 58C24 46 36 70 50 58C64 46 76 70 88 58V86H12Z").Plus(Tube("M30 40C22 30 38 24 30 12M56 40C48 30 64 24 56 12", 7)));

    /// <summary>
    /// The path that is cut out is left open, but counts as closed when shapes are combined. It
    /// removes the triangle (58, 14), (58, 30), (74, 30), whose long side runs parallel to the
    /// page's clipped corner and so reads as a fold.
    /// </summary>
    public static Sprite New { get; } = Sign(nameof(New), () => Path("M24 10H60L78 28V90H24Z").Minus(Path("M58 14V30H74")));

    public static Sprite Open { get; } = Sign(nameof(Open), () => Path("M10 24H40L48 32H90V82H10Z"));

    public static Sprite Save { get; } = Sign(nameof(Save), () =>
        Box(12, 12, 88, 88, 8).Minus(Box(28, 12, 68, 38, 2)).Minus(Box(26, 54, 74, 80, 3)));

    /// <summary>
    /// The round ends add half the width on each side, so the bar reaches from x = 9 to x = 91.
    /// </summary>
    public static Sprite Minus { get; } = Sign(nameof(Minus), () => Tube("M20 50H80", 22));

    public static Sprite Trash { get; } = Sign(nameof(Trash), () =>
        Path("M26 30H74L68 90H32Z").Minus(Tube("M42 42V80M58 42V80", 6)).Plus(Box(18, 18, 82, 26, 3)).Plus(Box(40, 10, 60, 20, 3)));

    public static Sprite Sweep { get; } = Sign(nameof(Sweep), () =>
        Tube("M78 10L52 52", 9).Plus(Path("M40 46L66 62L54 90H18Z")));

    /// <summary>A gate's arch with a multiplication sign under it.</summary>
    public static Sprite Gate { get; } = Sign(nameof(Gate), () =>
        Path("M12 92V38C12 18 30 8 50 8C70 8 88 18 88 38V92H72V40C72 30 62 24 50 24C38 24 28 30 28 40V92Z").Plus(Tube("M39 50L61 72M61 50L39 72", 8)));

    /// <summary>A warning sign: what stands in the crowd's way.</summary>
    public static Sprite Obstacle { get; } = Sign(nameof(Obstacle), () =>
        Path("M50 8L94 88H6Z").Minus(Box(45, 36, 55, 64, 3)).Minus(Circle(50, 75, 6)));

    /// <summary>Three columns of figures.</summary>
    public static Sprite Columns { get; } = Sign(nameof(Columns), () =>
        Enumerable.Range(0, 12).Select(i => Circle(22 + i % 3 * 28, 18 + i / 3 * 22, 9)).Aggregate((all, dot) => all.Plus(dot)));

    /// <summary>A drop of paint, for the gate that changes the crowd's colour.</summary>
    public static Sprite Painter { get; } = Sign(nameof(Painter), () =>
        Path("M50 6C44 18 20 44 20 64C20 82 33 94 50 94C67 94 80 82 80 64C80 44 56 18 50 6Z").Minus(Circle(38, 68, 8)));

    /// <summary>
    /// The plus is a hole in the disc, made from two crossing strokes in one path.
    /// </summary>
    public static Sprite Add { get; } = Sign(nameof(Add), () => Circle(50, 50, 42).Minus(Tube("M50 28V72M28 50H72", 12)));

    /// <summary>The cross-sections of a road, in the game's order of profiles.</summary>
    public static Sprite[] Profiles { get; } =
    [
        Profile("Flat", "M8 54H92V66L84 80H16L8 66Z"),
        Profile("Slide", "M8 54L50 34L92 54V66L84 80H16L8 66Z"),
        Profile("DoubleSlide", "M8 54L29 40L50 54L71 40L92 54V66L84 80H16L8 66Z"),
        Profile("LeftHalf", "M8 32H50V54H92V66L84 80H16L8 66Z"),
        Profile("LeftThird", "M8 32H36V54H92V66L84 80H16L8 66Z"),
        Profile("RightHalf", "M8 54H50V32H92V66L84 80H16L8 66Z"),
        Profile("RightThird", "M8 54H64V32H92V66L84 80H16L8 66Z"),
    ];

    /// <summary>
    /// The shapes share their underside and differ in the upper edge, where a smaller y is higher.
    /// LeftThird, for instance, is raised to 32 from x = 8 to x = 36, which is 28 of the road's 84
    /// units, and drops to 54 for the rest.
    /// </summary>
    private static Sprite Profile(string name, string shape) => Sign($"Profile{name}", () => Path(shape));

    /// <summary>
    /// The outline comes as a function, called inside the paint action, so the path is built when
    /// the sprite is painted and not when the property is set up. Solid also draws an ink rim
    /// outside the shape, so shapes need some room at the grid's edge.
    /// </summary>
    private static Sprite Sign(string name, Func<SKPath> shape) => Pen.Icon($"Editor{name}", pen => pen.Solid(shape(), Theme.Text));
}
