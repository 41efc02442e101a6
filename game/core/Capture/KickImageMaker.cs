namespace Game.Components;

/// <summary>Writes the camera's picture as the next kick's icon, numbered from the first.</summary>
public sealed class KickImageMaker : Component
{
    public const string Folder = "Resources/Kicks/Sprites";

    [Wired] internal Camera _camera = null!;
    internal int _index;

    protected override void OnFrame()
    {
        if (!Input.WasKeyReleased(Key.Space))
            return;

        var fileName = $"Kick_{_index++}.png";
        CapturePictures.Write(_camera, Path.Combine(CaptureFiles.DataFolder, Folder, fileName));
        Debug.Log($"<color=yellow>{fileName} created.</color>");
    }
}
