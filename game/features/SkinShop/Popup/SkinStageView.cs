namespace Game.Features.SkinShop;

/// <summary>The stage on which a popup presents a skin's model, and the camera that shows it.</summary>
public abstract class SkinStageView : Component
{
    [Wired] internal Camera _skinCamera = null!;
    [Wired] internal Node _container = null!;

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
}
