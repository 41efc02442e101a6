/*
 * Collects labelled pictures and lays them out as a grid in a single PNG. Add only stores a cell,
 * either a capture of the world at that moment or a given texture. Dispose does the drawing and
 * saving, so a sheet that is not disposed leaves no file, and its folder must exist by then.
 */
using SkiaSharp;
using Zorvelkan.Desktop;

namespace Zorvelkan.Playtest;

/// <summary>A grid of labelled pictures, written as one PNG when disposed.</summary>
internal sealed class ContactSheet(OffscreenRenderer renderer, string path, int columns, int cellWidth, int cellHeight) : IDisposable
{
    private const int Gap = 4;
    private const int LabelHeight = 20;
    private const float LabelSize = 13;

    /// <summary>
    /// Filled in the order of adding, which becomes left to right, then top to bottom.
    /// </summary>
    private readonly List<(string Label, Texture Picture)> _cells = [];

    /// <summary>Adds the world as it stands.</summary>
    public void Add(string label) => Add(label, renderer.Capture());

    /// <summary>Adds a picture, shrunk to the cell if it is larger.</summary>
    public void Add(string label, Texture picture) => _cells.Add((label, picture));

    public void Dispose()
    {
        var (stepX, stepY) = (cellWidth + Gap, cellHeight + LabelHeight + Gap);
        // Rounds up, so a part-filled row still gets its space: 13 cells in 6 columns give 18 / 6
        // = 3 rows.
        var rows = (_cells.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * stepX + Gap, rows * stepY + Gap));
        using var font = new SKFont(SKTypeface.Default, LabelSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x30, 0x36, 0x48));

        foreach (var (index, (label, picture)) in _cells.Index())
        {
            var cell = SKRect.Create(Gap + index % columns * stepX, Gap + index / columns * stepY, cellWidth, cellHeight);
            // The text position is a baseline, so it goes a letter's height below the picture,
            // within the strip kept for labels.
            surface.Canvas.DrawText(label, cell.MidX, cell.Bottom + LabelSize + 2, SKTextAlign.Center, font, ink);
            DrawPicture(surface.Canvas, picture, cell);
        }

        using var sheet = surface.Snapshot();
        sheet.SavePng(path);
    }

    private static void DrawPicture(SKCanvas canvas, Texture picture, SKRect cell)
    {
        // The tighter side decides, which keeps the proportions: 800 × 600 in a cell of 400 × 200
        // shrinks to a third. The limit of 1 stops small pictures from being enlarged.
        var scale = Math.Min(1, Math.Min(cell.Width / picture.Width, cell.Height / picture.Height));
        var (width, height) = (picture.Width * scale, picture.Height * scale);
        // Whole-pixel corners keep a picture at full size from being blurred.
        var area = SKRect.Create(MathF.Round(cell.MidX - width / 2), MathF.Round(cell.MidY - height / 2), width, height);
        using var image = picture.ToImage();
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
