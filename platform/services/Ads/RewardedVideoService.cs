namespace Game.Services;

/// <summary>Shows reward videos by the name of their placement, and counts those watched to the end.</summary>
public sealed class RewardedVideoService
{
    private const string CounterKey = "rewarded_videos_counter";

    private readonly string _className = nameof(RewardedVideoService);
    private string _placementName = "";
    private bool _isInitialized;
    private int _counter;

    public RewardedVideoService(PlovantaSettings settings) => _counter = Store.GetInt(CounterKey);

    /// <summary>Carries the number of videos watched on this device.</summary>
    public Signal<int> VideoWatched { get; } = new();

    /// <summary>Videos do not wait for this: the edition's kit loads them by itself.</summary>
    public void Initialize()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        SubscribeToEvents();
        AdLoading.Announce(_className, "Load rewarded video...", "Failed Load Rewarded: Please Check Ad Unit");
    }

    public bool IsAdReady(string placementName) => SDKManager.IsAdReady(placementName);

    public bool IsVideoReady(string type) => SDKManager.IsAdReady(type);

    /// <summary>True when the reward is due. The task may be complete on return.</summary>
    public Task<bool> ShowRewardedVideoAsync(string trigger)
    {
        _placementName = trigger;
        var result = new TaskCompletionSource<bool>();
        ShowRewarded(trigger, isWatched =>
        {
            if (isWatched)
                CountVideo();
            result.TrySetResult(isWatched);
        });
        return result.Task;
    }

    public void ShowRewarded(string type, Action<bool>? callback) =>
        SDKManager.ShowVideo(type, () => callback?.Invoke(true), () => callback?.Invoke(false));

    // The edition's kit reports through each request's own callback, and has no events.
    private static void SubscribeToEvents() { }

    private void CountVideo()
    {
        Store.SetInt(CounterKey, ++_counter);
        Store.Save();
        VideoWatched.Invoke(_counter);
        PlovantaAnalytics.NewDesignEvent(_placementName, "");
    }
}
