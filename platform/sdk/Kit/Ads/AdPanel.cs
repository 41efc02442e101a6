namespace PublisherKit;

/// <summary>Stands in for a banner, a native ad or a mini video: a panel that bears the ad's name.</summary>
public sealed class AdPanel : Component
{
    [Wired] internal UiNode _body = null!;
    [Wired] internal Label _nameText = null!;

    private UiNode? _slot;

    /// <summary>Without a slot the panel stays where it was built, which is the banner's place.</summary>
    public void Show(string name, UiNode? slot)
    {
        _nameText.Text = name;
        _slot = slot;
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);

    // The slot lies on another canvas, and moves when the window is resized.
    protected override void OnLateFrame()
    {
        if (_slot == null)
            return;

        var area = _slot.ScreenRect;
        _body.AnchorMin = area.Min / Screen.Size;
        _body.AnchorMax = area.Max / Screen.Size;
        _body.SizeDelta = _body.AnchoredPosition = Vector2.Zero;
    }
}
