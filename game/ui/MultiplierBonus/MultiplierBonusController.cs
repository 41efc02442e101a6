/*
 * Brings the multiplier badge up when the bonus blows begin and keeps its number in step with the
 * model. StartFighting shows it only in a gem rush, and Beaten only on a big-boss level. Each
 * raise pulses the badge and rewrites the number, until a win, a restart or the next load hides
 * it.
 */
namespace Game.Controllers.Canvas;

/// <summary>Shows the multiplier while the hero pounds the chest or the beaten big boss.</summary>
public sealed class MultiplierBonusController : Controller
{
    private static readonly int PulseTrigger = Animator.Hash("Pulse");

    private readonly MultiplierBonusView _view;
    private readonly GameModel _model;

    public MultiplierBonusController(MultiplierBonusView view, GameModel model)
    {
        _view = view;
        _model = model;

        AddListener(LevelEvents.Loaded, Hide);
        AddListener(LevelEvents.Restart, Hide);
        AddListener(LevelEvents.Completed, Hide);
        AddListener(GameEvents.StartFighting, () => ShowIn(LevelType.GemRush));
        AddListener(BigBossEvents.Beaten, () => ShowIn(LevelType.BigBoss));
        AddListener(GameEvents.IncreaseMultiplierBonus, OnMultiplierIncreased);
    }

    private void ShowIn(LevelType levelType)
    {
        if (_model.LevelType != levelType)
            return;

        // Otherwise the badge would open with the last fight's multiplier.
        _view.SetMultiplier(_model.ActiveMultiplier);
        _view.Show();
    }

    /// <summary>
    /// GemRushController changes the model before it sends this event, so the value read here
    /// already includes the new blow.
    /// </summary>
    private void OnMultiplierIncreased()
    {
        _view.SetTrigger(PulseTrigger);
        _view.SetMultiplier(_model.ActiveMultiplier);
    }

    private void Hide() => _view.Hide();
}
