namespace Game.Components;

/// <summary>A button that may stand for a video: it then shows the video sign, or a spinner while it is disabled. A free bonus shows a gift instead.</summary>
public class CtaButton : TextButton
{
    [Wired(Optional = true)] internal Node? _spinnerTransform;
    [Wired(Optional = true)] internal Image? _videoIcon;
    [Wired(Optional = true)] internal Image? _giftIcon;
    internal float _spinnerSpeed = -25;
    internal bool _isAdsAvailable = true;

    private VideoLogoConfig? _logoConfig;

    private bool IsWaitingForVideo => _isAdsAvailable && !IsEnabled;

    public override IEnumerator ShowCoroutine()
    {
        yield return base.ShowCoroutine();
        _canvasGroup.Interactable = IsEnabled;
    }

    public override void SetEnabled(bool isEnabled)
    {
        _videoIcon?.SetAlpha(AlphaFor(isEnabled));
        base.SetEnabled(isEnabled);
        RefreshUI();
    }

    public void SetAdsAvailable(bool isAvailable)
    {
        _isAdsAvailable = isAvailable;
        RefreshUI();
        RebuildLayout();
    }

    public void RefreshUI()
    {
        _spinnerTransform?.SetActive(IsWaitingForVideo);

        // So that a bonus that plays no video never promises one.
        _giftIcon?.Node.SetActive(!_isAdsAvailable && IsEnabled);
        if (_videoIcon == null)
            return;

        // The edition's switch has the last word on the sign.
        _videoIcon.Node.SetActive(_isAdsAvailable && IsEnabled);
        _logoConfig?.SetLogo(_videoIcon.Node);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _logoConfig = Node.Get<VideoLogoConfig>() ?? Node.Attach<VideoLogoConfig>();
    }

    protected override void OnEnable() => RefreshUI();

    protected override void OnFrame()
    {
        if (IsWaitingForVideo)
            _spinnerTransform?.Spin(_spinnerSpeed);
    }
}
