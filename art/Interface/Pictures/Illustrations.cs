/*
 * Paints the popups' pictures from paths, stamped icons and posters fetched by name. Rage and
 * GemHeap place their parts by hand, while the two tricks go through Guide, which uses a
 * property's name both for the sprite and for the poster, so renaming one changes the poster it
 * asks for.
 */
using static Zorvelkan.Art.Shapes;

namespace Zorvelkan.Art;

/// <summary>The large pictures of the popups.</summary>
public static class Illustrations
{
    private const float GuideWidth = 800;
    private const float GuideHeight = 660;

    public static Sprite Rage { get; } = Pen.Picture(nameof(Rage), 760, 560, pen =>
    {
        var blaze = Path("""
            M0 0C-150 0 -250 -80 -262 -250Q-236 -214 -206 -204Q-262 -320 -214 -440Q-190 -372 -140 -346Q-156 -440 -96 -506Q-92 -452 -62 -428
            Q-56 -500 14 -544Q10 -470 66 -424Q108 -452 112 -500Q162 -430 142 -344Q196 -366 222 -430Q258 -316 204 -200Q240 -210 264 -244
            C248 -80 150 0 0 0Z
            """);
        // The path's origin is the middle of its base, so the smaller copies shrink towards the
        // ground and leave a rim of the one behind. At full scale the tip at -544 lands at 552 -
        // 544 = 8, just inside the top.
        pen.Inset(380, 552, 1, _ => pen.Solid(blaze, Theme.Red, outline: 5, relief: 0));
        pen.Inset(380, 546, 0.84f, _ => pen.Gradient(blaze, Theme.Orange, Theme.Gold));
        pen.Inset(380, 540, 0.62f, _ => pen.Gradient(blaze, Pen.Lighter(Theme.Gold, 0.4f), Theme.Text));
        pen.Poster(nameof(Rage), 100, 0, 560, 560);
        pen.Stamp(Icons.Bolt, 76, 110, 130, -30);
        pen.Stamp(Icons.Bolt, 690, 96, 110, 20);
    });

    /// <summary>A large prize in gems, of the size of a skin's picture.</summary>
    public static Sprite GemHeap { get; } = Pen.Picture(nameof(GemHeap), 384, 384, pen =>
    {
        ReadOnlySpan<(float X, float Y, float Size, float Tilt)> gems =
        [
            (192, 100, 140, 6), (128, 160, 136, -22), (258, 158, 136, 24),
            (76, 240, 130, -34), (308, 240, 130, 32), (130, 282, 120, -14), (258, 284, 120, 16), (192, 226, 196, 0),
        ];
        // Painted in list order, so the last and largest, 196, lies in front.
        foreach (var gem in gems)
            pen.Stamp(Icons.Gem, gem.X, gem.Y, gem.Size, gem.Tilt);

        pen.Gloss(Star(312, 84, 34, 8, 4), 1);
        pen.Gloss(Star(62, 118, 24, 6, 4), 1);
    });

    public static Sprite ButtonTrick { get; } = Guide(nameof(ButtonTrick));

    public static Sprite LavaTrick { get; } = Guide(nameof(LavaTrick));

    /// <summary>The poster of that name in a frame.</summary>
    private static Sprite Guide(string name) => Pen.Picture(name, GuideWidth, GuideHeight, pen =>
    {
        var frame = Box(6, 6, GuideWidth - 6, GuideHeight - 6, 40);
        pen.Clipped(frame, _ => pen.Poster(name, 0, 0, GuideWidth, GuideHeight));
        // Drawn after the clipping and along the same path, to cover the poster's cut edge.
        pen.Line(frame, Theme.Ink, 9);
    });
}
