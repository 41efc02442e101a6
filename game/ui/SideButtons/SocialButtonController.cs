/*
 * Opens a social profile for each of two buttons and records the press in analytics. The buttons'
 * visibility follows a setting, read at initialization and again whenever a level is loaded or
 * restarted, and a run hides them.
 */
namespace Game.Controllers.Canvas;

/// <summary>Opens the maker's profiles in two social apps.</summary>
public sealed class SocialButtonController : Controller
{
    private const string InstagramURL = "instagram://user?username=zorvelkan";
    private const string TwitterURL = "twitter://user?id=0";
    private const string InstagramEvent = "InstagramButton";
    private const string TwitterEvent = "TwitterButton";

    private readonly SocialButtonView _view;
    private readonly CommonSettings _settings;

    public SocialButtonController(SocialButtonView view, CommonSettings settings)
    {
        _view = view;
        _settings = settings;

        view.InstagramButtonPressed.AddListener(() => OpenProfile(InstagramURL, InstagramEvent));
        view.TwitterButtonPressed.AddListener(() => OpenProfile(TwitterURL, TwitterEvent));
        // The Chinese version gets no level listeners, so the visibility set in OnInitialized is
        // left unchanged by this controller during runs.
        if (App.IsChineseVersion)
            return;

        AddListener(LevelEvents.Started, () => view.Node.SetActive(false));
        AddListener(LevelEvents.Loaded, UpdateVisibility);
        AddListener(LevelEvents.Restart, UpdateVisibility);
    }

    protected override void OnInitialized() => UpdateVisibility();

    private static void OpenProfile(string link, string eventId)
    {
        // The links use the apps' own URL schemes, so they need an app that handles them.
        Host.OpenLink(link);
        PlovantaAnalytics.NewDesignEvent(eventId, "");
    }

    private void UpdateVisibility() => _view.Node.SetActive(_settings.IsSocialButtonAvailable);
}
