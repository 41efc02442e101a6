/*
 * Holds back the service's Initialize until the base class has seen both the loaded player state
 * and the consent.
 */
namespace Game.Controllers.Platform;

/// <summary>Starts the reward-video service.</summary>
public sealed class RewardedVideoController : ConsentedAdsController
{
    private readonly RewardedVideoService _service;

    public RewardedVideoController(RewardedVideoService service) => _service = service;

    protected override void StartAds() => _service.Initialize();
}
