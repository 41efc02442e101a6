/*
 * Turns level and shop events into analytics calls. Starts and completions pass through
 * SendFirstTime, which compares the level with a stored highest one, while each failure is
 * reported, with its cause as a second event on the early levels. The two highest levels are
 * loaded in OnInitialized and written back whenever they rise, so they outlast a restart. The
 * model counts levels from 0, and the reports count from 1.
 */
namespace Game.Controllers.Platform;

/// <summary>Reports how far players get, and what stops them.</summary>
public sealed class AnalyticsController : Controller
{
    private const int MaxLevelForFailEvents = 50;
    private const int MaxMultiplierForEvents = 50;
    /// <summary>
    /// Below the first level, which is 0, so a new player's first start and first completion pass
    /// the test for a new highest level.
    /// </summary>
    private const int NoLevel = -1;
    private const int NoScore = -1;

    private const string LastStartedLevelKey = "StartEvent";
    private const string LastCompletedLevelKey = "CompleteEvent";

    private const string StartEvent = "Start";
    private const string CompleteEvent = "Complete";
    private const string FailEvent = "Fail";
    private const string WallFailEvent = "WallFail";
    private const string BossFailEvent = "BossFail";
    private const string ColumnsFail = "ColumnsFail";
    private const string CrowdWallFail = "CrowdWallFail";
    private const string EnemyFail = "EnemyFail";
    private const string ObstacleFailEvent = "ObstacleFail";
    private const string UpgradeMultiplierEvent = "UpgradeMultiplier";
    private const string LimitedOfferShownKey = "LimitedOfferShown";

    private const string LevelFormat = "000";
    private const string FailFormat = "00";
    private const string MultiplierFormat = "00";

    private readonly GameModel _model;
    private int _lastStartedLevel;
    private int _lastCompletedLevel;

    public AnalyticsController(GameModel model)
    {
        _model = model;
        AddListener(LevelEvents.Started, () => SendFirstTime(StartEvent, LastStartedLevelKey, ref _lastStartedLevel));
        AddListener(LevelEvents.Completed, () => SendFirstTime(CompleteEvent, LastCompletedLevelKey, ref _lastCompletedLevel));
        AddListener(LevelEvents.Failed, OnLevelFailed);
        AddListener(GameEvents.UpgradeMultiplier, OnMultiplierUpgraded);
        AddListener(GameEvents.LimitedOfferShown, () => DesignAnalyticsHelpers.NewDesignEvent(LimitedOfferShownKey));
    }

    protected override void OnInitialized()
    {
        // This must come before the first level event: the fields begin at 0, which would make
        // level 0 look already reported.
        _lastStartedLevel = Store.GetInt(LastStartedLevelKey, NoLevel);
        _lastCompletedLevel = Store.GetInt(LastCompletedLevelKey, NoLevel);
    }

    private static string? FailEventOf(FailType type) => type switch
    {
        FailType.Wall => WallFailEvent,
        FailType.Obstacle => ObstacleFailEvent,
        FailType.Boss => BossFailEvent,
        FailType.Columns => ColumnsFail,
        FailType.CrowdWall => CrowdWallFail,
        FailType.Enemy => EnemyFail,
        _ => null,
    };

    private static void SendNumbered(string name, int number, string format) =>
        DesignAnalyticsHelpers.NewDesignEvent($"{name}:{number.ToString(format)}");

    private void OnLevelFailed(FailType type)
    {
        SendProgression(FailEvent);
        // Levels 0 to 49 qualify and are sent as 01 to 50, so a wall on level 6 gives
        // "WallFail:07".
        if (_model.Level < MaxLevelForFailEvents && FailEventOf(type) is { } name)
            SendNumbered(name, _model.Level + 1, FailFormat);
    }

    private void OnMultiplierUpgraded()
    {
        // Unlike a level, the multiplier is sent as it stands: 7 gives "UpgradeMultiplier:07", and
        // from 50 on nothing is sent.
        if (_model.MultiplierLevel < MaxMultiplierForEvents)
            SendNumbered(UpgradeMultiplierEvent, _model.MultiplierLevel, MultiplierFormat);
    }

    /// <summary>Retries and bonus levels would distort the funnel, so only a new highest level counts.</summary>
    private void SendFirstTime(string name, string key, ref int highestLevel)
    {
        // With 4 as the highest, another start of level 4 sends nothing; level 5 is stored and
        // reported as "006".
        if (_model.IsGemRushMode || _model.Level <= highestLevel)
            return;

        highestLevel = _model.Level;
        Store.SetInt(key, highestLevel);
        Store.Save();
        SendProgression(name);
    }

    private void SendProgression(string name) =>
        PlovantaAnalytics.NewProgressionEvent(name, (_model.Level + 1).ToString(LevelFormat), "", NoScore);
}
