namespace Game.Features.Vip;

/// <summary>What both VIP gift popups share: their rays, their show and hide tweens, and the button that claims the gift.</summary>
public abstract class VipGiftPopupViewBase : BasePopupView
{
    public readonly Signal ClaimPressed = new();

    [Wired] internal Node _raysTransform = null!;
    [Wired] internal Tween _showAnimator = null!;
    [Wired] internal Tween _hideAnimator = null!;

    public abstract TextButton ClaimButton { get; }

    public IEnumerator ShowCoroutine()
    {
        Show();
        yield return _showAnimator.AnimationCoroutine();
    }

    public virtual IEnumerator HideCoroutine()
    {
        yield return _hideAnimator.AnimationCoroutine();
        Hide();
    }

    public void TurnRays(float degrees) => _raysTransform.Rotate(new Vector3(0, 0, degrees));

    protected override void OnCreate() => ClaimButton.Clicked.AddListener(ClaimPressed.Invoke);
}
