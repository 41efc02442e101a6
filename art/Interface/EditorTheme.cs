using SkiaSharp;
using static Zorvelkan.Art.Shapes;

namespace Zorvelkan.Art;

/// <summary>The level editor's quiet dark look: its colours, measures and the few shapes its widgets are made of.</summary>
public static class EditorTheme
{
    public static readonly Color Backdrop = Color.Hex(0x171A22);
    public static readonly Color Bar = Color.Hex(0x232733);
    public static readonly Color Window = Color.Hex(0x2B3040);
    public static readonly Color Button = Color.Hex(0x3A4154);
    public static readonly Color Selected = Color.Hex(0x4C8DFF);
    public static readonly Color Danger = Color.Hex(0xC8505A);
    public static readonly Color Done = Color.Hex(0x2F8F5B);
    public static readonly Color Text = Color.Hex(0xE8ECF5);
    public static readonly Color MutedText = Color.Hex(0x9AA3B8);
    public static readonly Color Cell = Color.Hex(0x2F6BFF);
    public static readonly Color Frame = Color.Hex(0xFFD24A);

    public const float BarHeight = 64;
    public const float NavigatorWidth = 120;
    public const float ButtonSize = 44;
    public const float Gap = 8;
    public const float FontSize = 18;
    public const float TitleSize = 22;

    /// <summary>A rounded rectangle, nine-sliced, to be tinted.</summary>
    public static Sprite Rounded { get; } = Pen.Picture("EditorRounded", 32, 32, pen =>
        pen.Fill(Box(0, 0, 32, 32, 8), Color.White), new Insets(10, 10, 10, 10));

    /// <summary>The thin rim of a grid cell.</summary>
    public static Sprite CellRim { get; } = Pen.Picture("EditorCellRim", 32, 32, pen =>
        pen.Fill(Box(0, 0, 32, 32, 6).Minus(Box(2, 2, 30, 30, 5)), Color.White), new Insets(8, 8, 8, 8));

    /// <summary>The outline that marks the work area's place in the navigator.</summary>
    public static Sprite FrameOutline { get; } = Pen.Picture("EditorFrame", 32, 32, pen =>
        pen.Fill(Box(0, 0, 32, 32, 6).Minus(Box(4, 4, 28, 28, 3)), Color.White), new Insets(10, 10, 10, 10));
}
