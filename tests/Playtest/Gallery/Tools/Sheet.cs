using Zorvelkan.Desktop;
using Zorvelkan.Harness;

namespace Zorvelkan.Playtest;

/// <summary>A part of the gallery. Each subclass is found by itself and run in a fresh world.</summary>
internal abstract class Sheet
{
    /// <summary>The class's name without "Sheet", in lower case.</summary>
    public string Name => GetType().Name.Replace(nameof(Sheet), "").ToLowerInvariant();

    protected string Folder { get; private set; } = "";

    protected HeadlessHost Headless { get; private set; } = null!;

    protected OffscreenRenderer Offscreen { get; private set; } = null!;

    public void Write(string folder, HeadlessHost host, OffscreenRenderer renderer)
    {
        (Folder, Headless, Offscreen) = (folder, host, renderer);
        Write();
    }

    protected abstract void Write();

    /// <summary>What one camera sees, without the canvases.</summary>
    protected static Texture Photograph(Camera camera)
    {
        var picture = new Texture(camera.Node.Name, Screen.Width, Screen.Height);
        Snapshot.Take(camera, picture);
        return picture;
    }

    /// <summary>Starts a grid that is saved as NAME.png when disposed. The screen takes the size of a cell.</summary>
    protected ContactSheet Grid(string name, int columns, int cellWidth, int cellHeight)
    {
        Screen.Resize(cellWidth, cellHeight);
        return new ContactSheet(Offscreen, Path.Combine(Folder, name + ".png"), columns, cellWidth, cellHeight);
    }
}
