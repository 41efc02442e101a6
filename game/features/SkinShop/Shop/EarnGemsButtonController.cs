/*
 * Offers gems in the shop in return for a rewarded video. Each time the view is enabled, Present
 * works out the amount, keeps it in _price and decides whether the button is shown. A click starts
 * PayForVideo, which pays that stored amount, so the player gets the sum that was on the button.
 */
namespace Game.Features.SkinShop;

/// <summary>Pays gems for a video in the shop, in step with the price of the upgrades.</summary>
public sealed class EarnGemsButtonController : Controller
{
    private readonly EarnGemsButtonView _view;
    private readonly GameModel _model;
    private readonly UpgradeUtil _upgradeUtil;
    private readonly RewardedVideoService _rewardedVideoService;
    private readonly SkinShopSettings _settings;

    private bool _isVisible;
    private int _price;

    public EarnGemsButtonController(
        EarnGemsButtonView view, GameModel model, UpgradeUtil upgradeUtil, RewardedVideoService rewardedVideoService, SkinShopSettings settings)
    {
        _view = view;
        _model = model;
        _upgradeUtil = upgradeUtil;
        _rewardedVideoService = rewardedVideoService;
        _settings = settings;
        view.Showed.AddListener(() => StartRoutine(Present()));
        view.Hidden.AddListener(() => _isVisible = false);
        view.ButtonClicked.AddListener(() => StartRoutine(PayForVideo()));
    }

    private IEnumerator Present()
    {
        _view.Node.SetActive(!_model.IsVipSubscription);
        yield return null;

        _isVisible = true;
        // With the default multiplier of 1.5 and a highest upgrade price of 200, the offer is 300
        // gems.
        _price = Maths.RoundToInt(_settings.EarnGemsMultiplier * _upgradeUtil.GetMaxPrice());
        _view.SetPrice(_price.ToMoneyFormat());
        _view.SetActive(!_model.IsVipSubscription && _rewardedVideoService.IsVideoReady(NxAdParams.VI_GETGEMS));
    }

    private IEnumerator PayForVideo()
    {
        // Present sets the flag one frame after the view is shown, so a click before the price is
        // ready does nothing.
        if (!_isVisible)
            yield break;

        var video = _rewardedVideoService.ShowRewardedVideoAsync(NxAdParams.VI_GETGEMS).AsCoroutine();
        yield return video;
        if (video.Result)
        {
            DispatchEvent(GameEvents.ClaimRewards, new ClaimRewardsData(RewardType.Gems, _price, _view.GemsAnchor));
            DispatchEvent(GameEvents.ButtonClicked);
        }
        else
        {
            // Without a finished video nothing is paid, and the button stays off until Present
            // runs again.
            _view.SetActive(false);
        }
    }
}
