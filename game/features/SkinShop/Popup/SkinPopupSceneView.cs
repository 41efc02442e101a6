namespace Game.Features.SkinShop;

/// <summary>The turntable on which a skin is presented, and the camera that shows it.</summary>
public sealed class SkinPopupSceneView : Component
{
    [Wired] internal Camera _skinCamera = null!;
    [Wired] internal Node _container = null!;
    internal int _skinRotationSpeed = 60;

    private bool _isRotationEnabled;

    public Node Container => _container;

    public void Show()
    {
        Node.SetActive(true);
        _skinCamera.Enabled = true;
        _container.LocalRotation = Quaternion.Identity;
    }

    public void Hide()
    {
        Node.SetActive(false);
        _skinCamera.Enabled = false;
    }

    public void SetRotationEnabled(bool isEnabled)
    {
        _isRotationEnabled = isEnabled;
        _container.Rotation = Quaternion.Identity;
    }

    protected override void OnFrame()
    {
        if (_isRotationEnabled)
            _container.Rotate(new Vector3(0, _skinRotationSpeed * Clock.UnscaledDeltaTime, 0));
    }
}
