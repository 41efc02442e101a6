/*
 * Answers the game's ad calls from the values in LocalKit.Config, and logs each opening, closing
 * and video result. OpenAd with a callback goes to OpenVideo and the one shared VideoCard; the
 * other formats go to ShowPanel, which keeps one AdPanel for each type and reuses it. A world
 * reset puts a new Instance in place, without panels or card, so callers should not hold on to an
 * old one.
 */
namespace PublisherKit;

/// <summary>The kit's ads: a card for a reward video, labelled panels for the small formats, and nothing for an interstitial.</summary>
public sealed class ADManager
{
    public const string VideoCardKey = "Kit/VideoCard";
    public const string PanelKey = "Kit/AdPanel";

    private readonly Dictionary<string, AdPanel> _panels = [];
    private VideoCard? _card;

    static ADManager() => World.Resetting += () => Instance = new ADManager();

    public static ADManager Instance { get; private set; } = new();

    private static KitConfig Config => LocalKit.Config;

    public bool IsAdReady(string type) => Config.IsVideoReady;

    /// <summary>With a callback the ad is a reward video, whose one result comes in a later frame.</summary>
    public void OpenAd(string type, Action<ADResult>? callback = null)
    {
        LocalKit.Record($"OpenAd {type}");
        if (callback != null)
            OpenVideo(type, callback);
        else if (type == AdSlots.Banner && Config.HasBannerFill)
            ShowPanel(type, slot: null);
    }

    public void OpenYsAd(UiNode rect, string type)
    {
        LocalKit.Record($"OpenYsAd {type}");
        // Types other than the mini video follow the native ad's switch.
        if (type == AdSlots.MiniVideo ? Config.HasMiniVideoFill : Config.HasNativeAdFill)
            ShowPanel(type, rect);
    }

    public void CloseAd(string type)
    {
        LocalKit.Record($"CloseAd {type}");
        // A type that was never shown has no panel, and closing it does nothing but log.
        _panels.GetValueOrDefault(type)?.Hide();
    }

    private void OpenVideo(string type, Action<ADResult> callback)
    {
        void Report(ADResult result)
        {
            LocalKit.Record($"AdResult {type} {result}");
            callback(result);
        }

        // A second video asked for while the card plays gets NotReady, since Play would overwrite
        // the report that the first caller waits for.
        var outcome = Config.IsVideoReady && _card is not { IsPlaying: true } ? Config.VideoOutcome : VideoOutcome.NotReady;
        if (outcome == VideoOutcome.Play)
        {
            (_card ??= LocalKit.Make<VideoCard>(VideoCardKey)).Play(Config.VideoSeconds, Report);
            return;
        }

        MainThread.Post(() => Report(outcome switch
        {
            VideoOutcome.Success => ADResult.Success,
            VideoOutcome.Failed => ADResult.Failed,
            _ => ADResult.NotReady,
        }));
    }

    private void ShowPanel(string type, UiNode? slot)
    {
        if (!_panels.TryGetValue(type, out var panel))
            _panels[type] = panel = LocalKit.Make<AdPanel>(PanelKey);

        panel.Show(type, slot);
    }
}
