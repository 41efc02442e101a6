namespace Game.Controllers.Platform;

/// <summary>Listens for what the Chinese edition's attribution service would be told. No such service is linked, so it sends nothing.</summary>
public sealed class AttributionChineseController : Controller
{
    public AttributionChineseController(GameModel model, CommonSettings settings, RewardedVideoService rewardedVideoService)
    {
        AddListener(LevelEvents.Completed, OnLevelCompleted);
        rewardedVideoService.VideoWatched.AddListener(OnVideoWatched);
    }

    private static void OnLevelCompleted() { }

    private static void OnVideoWatched(int videosCounter) { }
}
