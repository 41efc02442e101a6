namespace Game.Components;

/// <summary>Writes the camera's picture under a name that the designer gives, into one target that it keeps for its life.</summary>
public sealed class PreviewMaker : Component
{
    public const string Folder = "Resources";

    [Wired] internal Camera _camera = null!;
    [Wired] internal string _fileName = "";
    internal Texture? _renderTexture;

    // The designer's notes on how the preview's three items were laid out; the picture does not depend on them.
    internal Texture? _itemTexture;
    internal float _leftScale = 1;
    internal float _centerScale = 1;
    internal float _rightScale = 1;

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
