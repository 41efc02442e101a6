namespace Game.Controllers.Platform;

/// <summary>Listens for what the Chinese edition's attribution service would be told. No such service is linked, so it sends nothing.</summary>
public sealed class AttributionChineseController : Controller
{
    // For the retention events: the stored names of the first launch and of the last day told, and the length of a day.
    public const string FirstLaunchKey = "first_launch_seconds";
    public const string LastTrackedDayKey = "last_tracked_day";
    public const int SecondsInDay = 86400;

    public AttributionChineseController(GameModel model, CommonSettings settings, RewardedVideoService rewardedVideoService)
    {
        AddListener(LevelEvents.Completed, OnLevelCompleted);
        rewardedVideoService.VideoWatched.AddListener(OnVideoWatched);
    }

    /// <param name="token">One of the <see cref="AttributionChineseTokens"/>.</param>
    public static void TrackEvent(string token) { }

    protected override void OnApplicationResume() { }

    private static void OnLevelCompleted() { }

    private static void OnVideoWatched(int videosCounter) { }
}
