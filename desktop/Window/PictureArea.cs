namespace Zorvelkan.Desktop;

/// <summary>Where the picture lies in a window of any shape, and where in the picture the mouse is.</summary>
/// <param name="Pixels">In the window's pixels, with y up.</param>
/// <param name="Density">Pixels for each unit that mouse positions come in.</param>
internal readonly record struct PictureArea(Rectangle Pixels, int WindowHeight, float Density)
{
    private const float Aspect = (float)Screen.DefaultWidth / Screen.DefaultHeight;

    /// <param name="fillsWindow">For a tool's picture, which has no shape of its own.</param>
    public static PictureArea Fit(int pixelWidth, int pixelHeight, float density, bool fillsWindow = false)
    {
        if (fillsWindow)
            return new PictureArea(new Rectangle(0, 0, Math.Max(1, pixelWidth), Math.Max(1, pixelHeight)), pixelHeight, density);

        var width = Math.Clamp(Maths.RoundToInt(pixelHeight * Aspect), 1, Math.Max(1, pixelWidth));
        var height = Math.Clamp(Maths.RoundToInt(pixelWidth / Aspect), 1, Math.Max(1, pixelHeight));
        return new PictureArea(new Rectangle((pixelWidth - width) / 2, (pixelHeight - height) / 2, width, height), pixelHeight, density);
    }

    /// <summary>The screen position under the mouse, kept inside the picture, which a finger cannot leave either.</summary>
    public Vector2 ToScreen(Vector2 mouse) => Vector2.Clamp(Locate(mouse), Vector2.Zero, new Vector2(Pixels.Width, Pixels.Height));

    public bool Contains(Vector2 mouse) => ToScreen(mouse) == Locate(mouse);

    private Vector2 Locate(Vector2 mouse) => new(mouse.X * Density - Pixels.X, WindowHeight - mouse.Y * Density - Pixels.Y);
}
