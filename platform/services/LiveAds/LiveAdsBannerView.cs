namespace Game.Views.Canvas;

/// <summary>A place on the screen for an advert of the in-game kit, over a background that shows while there is none.</summary>
public sealed class LiveAdsBannerView : Component
{
    [Wired] internal Template _prefab = null!;
    [Wired] internal Node _background = null!;
    [Wired] internal Node _banner = null!;

    private Node? _copy;

    public void Show()
    {
        _background.SetActive(false);
        _copy.SafeDestroy();
        _copy = _prefab.InstantiateNode(_banner);
    }

    public void Hide()
    {
        _copy.SafeDestroy();
        _copy = null;
        _background.SetActive(true);
    }
}
