/*
 * Starts crash reporting on initialization with the platform's key, taking the Android key
 * wherever the app is not on iOS. Each completed level is then checked against three fixed ones.
 */
namespace Game.Controllers.Platform;

/// <summary>Starts the global edition's crash reporting, and marks three milestones for it.</summary>
public sealed class AnalyticsSdkController : Controller
{
    private readonly GameModel _model;
    private readonly PlovantaSettings _settings;

    public AnalyticsSdkController(GameModel model, PlovantaSettings settings)
    {
        _model = model;
        _settings = settings;
        AddListener(LevelEvents.Completed, OnLevelCompleted);
    }

    protected override void OnInitialized() => CrashAnalytics.Start(
        App.IsIOS ? _settings.CrashAnalyticsKeyIOS : _settings.CrashAnalyticsKeyAndroid, reportsCrashes: true, logsVerbosely: true);

    private void OnLevelCompleted()
    {
        // Levels count from 0 here, so these are logged as 8, 43 and 98. Nothing remembers an
        // earlier win, so repeating one logs it again.
        if (_model.Level is 7 or 42 or 97)
            CrashAnalytics.LogEvent(CrashAnalytics.LevelCompletedEvent, CrashAnalytics.LevelNumberParameter, _model.Level + 1);
    }
}
