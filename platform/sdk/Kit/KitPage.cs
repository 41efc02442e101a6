namespace PublisherKit;

/// <summary>Stands in for one of the kit's web pages: a window over the game with a title, a text and a close button.</summary>
public sealed class KitPage : Component
{
    [Wired] internal Button _closeButton = null!;

    public bool IsOpen => Node.ActiveSelf;

    public void Open() => Node.SetActive(true);

    protected override void OnCreate() => _closeButton.Clicked += () => Node.SetActive(false);
}
