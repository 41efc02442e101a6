namespace Game.Components;

/// <summary>Writes the camera's picture under a name that the designer gives, into one target that it keeps for its life.</summary>
public sealed class PreviewMaker : Component
{
    public const string Folder = "Resources";

    [Wired] internal Camera _camera = null!;
    [Wired] internal string _fileName = "";
    internal Texture? _renderTexture;

    protected override void OnCreate() => _renderTexture = Snapshot.GetTemporaryTarget(Screen.Width, Screen.Height);

    protected override void OnFrame()
    {
        if (!Input.WasKeyPressed(Key.Space))
            return;

        CapturePictures.Write(_camera, CaptureFiles.Below(Folder, _fileName + ".png"), _renderTexture);
        Debug.Log($"<color=yellow>{_fileName} created.</color>");
    }

    protected override void OnDestroy()
    {
        if (_renderTexture != null)
            Snapshot.ReleaseTemporaryTarget(_renderTexture);
        _renderTexture = null;
    }
}
