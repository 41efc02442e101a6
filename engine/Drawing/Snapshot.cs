namespace Zorvelkan.Engine;

/// <summary>Turns what a camera sees into a texture, for pictures that are made from models.</summary>
public static class Snapshot
{
    private static readonly List<Texture> SpareTargets = [];

    /// <summary>Set by the renderer, for as long as there is one.</summary>
    public static Action<Camera, Texture>? Photographer { get; set; }

    /// <summary>Set by the host: the bytes of a PNG file that holds the picture.</summary>
    public static Func<Texture, byte[]>? PngEncoder { get; set; }

    /// <summary>The targets lent out by <see cref="GetTemporaryTarget"/> and not yet given back.</summary>
    public static int TargetsInUse { get; private set; }

    /// <summary>
    /// Draws the view into the texture's pixels at once; without a renderer they stay as they are. The camera need not be
    /// enabled, and with <see cref="CameraBackground.None"/> the background is clear.
    /// </summary>
    public static void Take(Camera camera, Texture picture) => Photographer?.Invoke(camera, picture);

    public static byte[] EncodePng(Texture picture) =>
        (PngEncoder ?? throw new InvalidOperationException("There is no host to encode pictures.")).Invoke(picture);

    /// <summary>A picture to draw into, of that size; one given back is lent again rather than made anew.</summary>
    public static Texture GetTemporaryTarget(int width, int height)
    {
        var index = SpareTargets.FindIndex(target => target.Width == width && target.Height == height);
        var target = index < 0 ? new Texture("Render Target", width, height) { KeepsPixels = true } : SpareTargets[index];
        if (index >= 0)
            SpareTargets.RemoveAt(index);
        TargetsInUse++;
        return target;
    }

    public static void ReleaseTemporaryTarget(Texture target)
    {
        TargetsInUse--;
        SpareTargets.Add(target);
    }
}
