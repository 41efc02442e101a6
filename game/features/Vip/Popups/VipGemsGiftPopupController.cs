/*
 * Shows one gem amount on the popup and, on a claim, sends it out with ClaimRewards from the
 * button's position, then closes after a delay.
 */
namespace Game.Features.Vip;

/// <summary>Shows the day's VIP gems, and pays them when they are claimed.</summary>
public sealed class VipGemsGiftPopupController : VipGiftPopupControllerBase<BasePopupData>
{
    private readonly VipGemsGiftPopupView _view;
    private readonly VipSettings _settings;
    private readonly UpgradeUtil _upgradeUtil;

    public VipGemsGiftPopupController(VipGemsGiftPopupView view, VipSettings settings, UpgradeUtil upgradeUtil) : base(view, settings)
    {
        _view = view;
        _settings = settings;
        _upgradeUtil = upgradeUtil;
    }

    /// <summary>
    /// Worked out anew for the label and for the payment: a multiplier of 3 and a top price of 200
    /// give 600.
    /// </summary>
    private int Rewards => Maths.RoundToInt(_settings.RewardsMultiplier * _upgradeUtil.GetMaxPrice());

    protected override void OnShowGift() => _view.SetRewards(Rewards.ToMoneyFormat());

    protected override void OnClaim()
    {
        DispatchEvent(GameEvents.ClaimRewards, new ClaimRewardsData(RewardType.Gems, Rewards, _view.ClaimButton.Position));
        DelayedCall(_settings.PopupHideDelay, Close);
    }
}
