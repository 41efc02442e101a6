/*
 * Passes the run's mob and gem totals from GameModel to CollectablesView as events arrive. Loading
 * or restarting a level zeroes and hides the counters, the start shows them, and failing,
 * completing or reaching a fight hides them again. The handlers set whole totals and never add, so
 * a repeated event does no harm.
 */
namespace Game.Controllers.Canvas;

/// <summary>Keeps the run's counters up to date, and in sight while the hero is on the road.</summary>
public sealed class CollectablesController : Controller
{
    private readonly CollectablesView _view;
    private readonly GameModel _model;
    private readonly ColorUtil _colorUtil;

    public CollectablesController(CollectablesView view, GameModel model, ColorUtil colorUtil)
    {
        _view = view;
        _model = model;
        _colorUtil = colorUtil;

        AddListener(LevelEvents.Loaded, ResetState);
        AddListener(LevelEvents.Restart, ResetState);
        AddListener(LevelEvents.Started, OnLevelStarted);
        AddListener(HeroEvents.ScaleIncreased, UpdateMobs);
        AddListener(GameEvents.MobSmashed, UpdateMobs);
        AddListener(GameEvents.GemCollected, () => view.SetGems(model.GemsCollected));
        AddListener(GameEvents.PainterReached, preset => view.SetMobColor(preset.BodyColor));
        AddListener(LevelEvents.Failed, Hide);
        AddListener(LevelEvents.Completed, Hide);
        AddListener(GameEvents.StartFighting, Hide);
        AddListener(BigBossEvents.Reached, Hide);
        AddListener(BossEvents.SwitchedToRagdoll, Hide);
        AddListener(GameEvents.Revive, OnRevive);
    }

    private void ResetState()
    {
        _view.SetMobColor(_colorUtil.GetColorPreset(_model.HeroStartColor).BodyColor);
        // Gem rush and crowd levels run without the mob counter, and this is settled anew at each
        // load or restart.
        _view.SetMobsEnabled(!_model.IsGemRushMode && !_model.IsCrowdMode);
        _view.SetMobs(0);
        _view.SetGems(0);
        _view.Hide(immediate: true);
    }

    private void OnLevelStarted()
    {
        if (!App.IsCreativeMode)
            _view.Show();
    }

    private void OnRevive(FailType failType)
    {
        // Failing hid the counters; after a big boss fail they stay hidden.
        if (failType != FailType.BigBoss)
            _view.Show();
    }

    private void UpdateMobs() => _view.SetMobs(_model.MobsCollected);

    private void Hide() => _view.Hide();
}
