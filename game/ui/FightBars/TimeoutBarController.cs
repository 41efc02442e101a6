/*
 * Fills the bar, drains it over a given duration and then sets IsTimeout on the model, which is
 * how the rest of the game learns that time is up. A gem rush starts the countdown with the fight
 * itself, and a big boss starts it when beaten, after a delay. Loading or restarting a level
 * clears the flag.
 */
namespace Game.Controllers.Canvas;

/// <summary>Counts down, in real time, the free blows on the chest and on the beaten big boss.</summary>
public sealed class TimeoutBarController : Controller
{
    private readonly TimeoutBarView _view;
    private readonly GameModel _model;
    private readonly BigBossFightingSettings _bigBossSettings;
    private readonly GemRushSettings _gemRushSettings;

    public TimeoutBarController(TimeoutBarView view, GameModel model, BigBossFightingSettings bigBossSettings, GemRushSettings gemRushSettings)
    {
        _view = view;
        _model = model;
        _bigBossSettings = bigBossSettings;
        _gemRushSettings = gemRushSettings;

        AddListener(LevelEvents.Loaded, ResetState);
        AddListener(LevelEvents.Restart, ResetState);
        AddListener(GameEvents.StartFighting, OnStartFighting);
        AddListener(BigBossEvents.Beaten, () => StartTimeout(_bigBossSettings.FinishHimDuration, _bigBossSettings.FinishHimDelay));
        // These two hide the bar only; the countdown runs on and still sets IsTimeout at its end.
        AddListener(GemRushEvents.ChestOpen, () => view.Hide());
        AddListener(BigBossEvents.Defeated, () => view.Hide());
    }

    private void ResetState()
    {
        _view.Hide(immediate: true);
        _model.IsTimeout = false;
        // A countdown left over from the last attempt would otherwise set IsTimeout during the new
        // one.
        StopAllRoutines();
    }

    private void OnStartFighting()
    {
        if (_model.IsGemRushMode)
            StartTimeout(_gemRushSettings.Timeout, delay: 0);
    }

    private void StartTimeout(float duration, float delay)
    {
        _view.SetProgress(1);
        _view.Show();
        StartRoutine(CountDown(duration, delay));
    }

    private IEnumerator CountDown(float duration, float delay)
    {
        // The bar stands full during the delay, so a delay of 1 and a duration of 5 set IsTimeout
        // about 6 real seconds after the start.
        yield return new WaitRealSeconds(delay);
        yield return Tweener.TweenUnscaled(duration, progress => _view.SetProgress(1 - progress));
        _model.IsTimeout = true;
        _view.Hide();
    }
}
