namespace Game.Features.Vip;

/// <summary>What both VIP gift popups share: showing with the tween and turning rays, and hiding once the gift is claimed.</summary>
public abstract class VipGiftPopupControllerBase<T> : BasePopupController<T> where T : BasePopupData
{
    private readonly VipGiftPopupViewBase _view;
    private readonly VipSettings _settings;

    private bool _isVisible;

    protected VipGiftPopupControllerBase(VipGiftPopupViewBase view, VipSettings settings) : base(view)
    {
        _view = view;
        _settings = settings;
        view.ClaimPressed.AddListener(OnClaimPressed);
        view.PopupHidden.AddListener(() => _isVisible = false);
    }

    protected sealed override void OnShowPopup()
    {
        OnShowGift();
        _isVisible = true;
        _view.ClaimButton.SetInteractable(true);
        StartRoutine(_view.ShowCoroutine());
        StartRoutine(TurnRays());
    }

    /// <summary>Puts the gift on the popup before it shows.</summary>
    protected abstract void OnShowGift();

    /// <summary>Pays the gift; the button no longer takes presses by then.</summary>
    protected abstract void OnClaim();

    protected void Close() => StartRoutine(_view.HideCoroutine());

    private void OnClaimPressed()
    {
        _view.ClaimButton.SetInteractable(false);
        OnClaim();
        DispatchEvent(GameEvents.ButtonClicked);
    }

    private IEnumerator TurnRays()
    {
        while (_isVisible)
        {
            _view.TurnRays(-(_settings.PopupRaysSpeed * Clock.DeltaTime));
            yield return null;
        }
    }
}
