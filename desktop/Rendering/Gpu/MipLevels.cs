using System.Runtime.InteropServices;

namespace Zorvelkan.Desktop;

/// <summary>
/// The smaller versions of a picture, made on the processor. Those of a picture that is still being painted are kept,
/// so that a change to a few pixels remakes only the pixels of each version that draw on them.
/// </summary>
internal sealed class MipLevels
{
    // Level 0 is the picture itself and is not kept here.
    private readonly byte[][] _levels;

    private MipLevels(int width, int height)
    {
        Width = width;
        Height = height;
        _levels = new byte[CountFor(width, height)][];
        for (var level = 1; level < Count; level++)
        {
            var (levelWidth, levelHeight) = SizeOf(level);
            _levels[level] = new byte[levelWidth * levelHeight * 4];
        }
    }

    public int Width { get; }

    public int Height { get; }

    public int Count => _levels.Length;

    /// <summary>Halving each side in turn only gives a plain average of each square of four when the sides are powers of two.</summary>
    public static bool Suit(int width, int height) => int.IsPow2(width) && int.IsPow2(height);

    public static int CountFor(int width, int height) => 1 + int.Log2(Math.Max(width, height));

    public (int Width, int Height) SizeOf(int level) => (Math.Max(1, Width >> level), Math.Max(1, Height >> level));

    public byte[] Pixels(int level) => _levels[level];

    /// <summary>
    /// The levels of a picture, made from its pixels. A sheet out of sight is freed and sent again when it shows, and
    /// each full sheet gives way to a new one: the levels that the last one of the same size left behind are used again.
    /// </summary>
    public static MipLevels Make(int width, int height, byte[] pixels, ref MipLevels? spare)
    {
        var levels = spare is { } kept && kept.Width == width && kept.Height == height ? kept : new MipLevels(width, height);
        spare = null;
        for (var level = 1; level < levels.Count; level++)
        {
            var (levelWidth, levelHeight) = levels.SizeOf(level);
            levels.Remake(level, new PixelArea(0, 0, levelWidth, levelHeight), pixels);
        }

        return levels;
    }

    /// <summary>Averages each square of four pixels of the next larger version within an area of this one.</summary>
    public void Remake(int level, PixelArea area, byte[] picture)
    {
        var (sourceWidth, sourceHeight) = SizeOf(level - 1);
        var source = MemoryMarshal.Cast<byte, uint>(level == 1 ? picture : _levels[level - 1]);
        var target = MemoryMarshal.Cast<byte, uint>(_levels[level].AsSpan());
        var width = SizeOf(level).Width;
        for (var y = area.Y; y < area.Bottom; y++)
        {
            var upper = source.Slice(2 * y * sourceWidth, sourceWidth);
            var lower = source.Slice(Math.Min(2 * y + 1, sourceHeight - 1) * sourceWidth, sourceWidth);
            for (var x = area.X; x < area.Right; x++)
            {
                int left = 2 * x, right = Math.Min(2 * x + 1, sourceWidth - 1);
                target[y * width + x] = Average(upper[left], upper[right], lower[left], lower[right]);
            }
        }
    }

    // Each row's pair first, then the two rows, each halving rounded up: the same pixels as the device's own remake.
    private static uint Average(uint upperLeft, uint upperRight, uint lowerLeft, uint lowerRight) =>
        Halfway(Halfway(upperLeft, upperRight), Halfway(lowerLeft, lowerRight));

    // All four channels at once: the bits two bytes share, plus half of those they don't, rounded up within each byte.
    private static uint Halfway(uint a, uint b) => (a | b) - (((a ^ b) >> 1) & 0x7F7F7F7F);
}
