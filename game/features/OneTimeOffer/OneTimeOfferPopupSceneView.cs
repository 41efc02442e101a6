namespace Game.Features.OneTimeOffer;

/// <summary>The stage on which the offered kick is performed, and the camera that shows it.</summary>
public sealed class OneTimeOfferPopupSceneView : Component
{
    [Wired] internal Camera _skinCamera = null!;
    [Wired] internal Node _container = null!;

    public Node Container => _container;

    public void Show()
    {
        SetVisible(true);
        _container.LocalRotation = Quaternion.Identity;
    }

    public void Hide() => SetVisible(false);

    private void SetVisible(bool isVisible)
    {
        Node.SetActive(isVisible);
        _skinCamera.Enabled = isVisible;
    }
}
