namespace Game.Components;

/// <summary>Writes what a camera sees into a PNG file, as the image makers do.</summary>
public static class CapturePictures
{
    /// <summary>Draws into the target if one is given, or else into a temporary one of the screen's size, which is given back whatever happens.</summary>
    public static void Write(Camera camera, string path, Texture? target = null)
    {
        var picture = target ?? Snapshot.GetTemporaryTarget(Screen.Width, Screen.Height);
        try
        {
            Snapshot.Take(camera, picture);
            var png = Snapshot.EncodePng(picture);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, png);
        }
        finally
        {
            if (target == null)
                Snapshot.ReleaseTemporaryTarget(picture);
        }
    }
}
