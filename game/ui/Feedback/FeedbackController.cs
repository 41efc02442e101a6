/*
 * Listens for changes of scale and smashed mobs, and passes each to FeedbackView. A smashed mob
 * brings only a plus one, while a change of scale may bring a face too. The numbers restart on
 * every event, but a face that is already playing is not restarted by another event of its own
 * kind; _isLocked and _state keep track of that.
 */
namespace Game.Controllers.Canvas;

/// <summary>Answers each change of the hero's size with a number and, in the first levels, a face.</summary>
public sealed class FeedbackController : Controller
{
    private const float TextHeight = 0.6f;

    private readonly FeedbackView _view;
    private readonly GameModel _model;
    private readonly CanvasUtil _canvasUtil;
    private readonly CommonSettings _settings;
    private State _state;
    private bool _isLocked;

    public FeedbackController(FeedbackView view, GameModel model, CanvasUtil canvasUtil, CommonSettings settings)
    {
        _view = view;
        _model = model;
        _canvasUtil = canvasUtil;
        _settings = settings;

        AddListener(HeroEvents.ScaleIncreased, OnScaleIncreased);
        AddListener(GameEvents.MobSmashed, () => view.ShowPlusOne(TextPosition));
        AddListener(HeroEvents.ScaleDecreased, OnScaleDecreased);
    }

    private enum State
    {
        Unknown,
        Happy,
        Sad,
    }

    /// <summary>
    /// Worked out afresh for each event from a point 0.6 above the head, then handed over as a
    /// fixed canvas position.
    /// </summary>
    private Vector3 TextPosition => _canvasUtil.WorldToCanvasPosition(_model.HeroHeadPosition + Vector3.UnitY * TextHeight);

    private void OnScaleIncreased()
    {
        ShowEmoji(State.Happy);
        _view.ShowPlusOne(TextPosition);
    }

    private void OnScaleDecreased()
    {
        ShowEmoji(State.Sad);
        _view.ShowMinusOne(TextPosition);
    }

    private void ShowEmoji(State state)
    {
        // The limit is exclusive: with a setting of 5, level 4 still shows faces and level 5 does
        // not.
        var isAllowed = _model.Level < _settings.ShowEmojiesBeforeLevel || App.IsCreativeMode;
        // During a happy face another increase is ignored here, while a decrease gets through and
        // replaces it with the sad one.
        if (!isAllowed || (_isLocked && _state == state))
            return;

        StopAllRoutines();
        StartRoutine(PlayEmoji(state));
    }

    private IEnumerator PlayEmoji(State state)
    {
        // Set again on every start, because a routine stopped halfway never reaches the line that
        // unlocks.
        _isLocked = true;
        _state = state;
        yield return state == State.Happy ? _view.ShowHappyEmoji() : _view.ShowSadEmoji();
        _isLocked = false;
    }
}
