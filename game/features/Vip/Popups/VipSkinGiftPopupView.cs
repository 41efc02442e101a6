namespace Game.Features.Vip;

/// <summary>The VIP skin gift: the skin in a blaze of rays, and the button that takes it.</summary>
public sealed class VipSkinGiftPopupView : VipGiftPopupViewBase
{
    [Wired] internal CtaButton _claimButton = null!;
    [Wired] internal Node _kickPreview = null!;
    [Wired] internal Node _kickContainer = null!;
    [Wired] internal Image _shoesPreview = null!;

    public override TextButton ClaimButton => _claimButton;

    public Node KickContainer => _kickContainer;

    public void ShowPreview(bool isKick, Sprite? shoes)
    {
        _kickPreview.SetActive(isKick);
        _shoesPreview.Node.SetActive(!isKick);
        _shoesPreview.Sprite = shoes;
        if (shoes != null)
            _shoesPreview.SetNativeSize();
    }

    public override IEnumerator HideCoroutine()
    {
        yield return base.HideCoroutine();
        _kickPreview.SetActive(false);
    }
}
