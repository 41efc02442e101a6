namespace Game.Views.Canvas;

/// <summary>Shows the quick-time fight's current step, a tap circle or a swipe arrow, and reports taps on the circle.</summary>
public sealed class QteFightingCanvasView : Component
{
    public readonly Signal TapAreaPressed = new();

    [Wired] internal QteTapView _tapTapView = null!;
    [Wired] internal QteSwipeView _swipeView = null!;

    private QteBaseView? _activeView;
    private Routine? _colorTween;

    public QteTapView TapView => _tapTapView;

    public QteSwipeView SwipeView => _swipeView;

    /// <summary>Makes the view of this type of step the active one.</summary>
    public void Init(QteType type, float showTime, bool isTutorial)
    {
        if (type == QteType.TapTap)
        {
            _tapTapView.SetTextVisibility(!isTutorial);
            _activeView = _tapTapView;
        }
        else
        {
            _activeView = _swipeView;
        }

        _activeView.SetShowTime(showTime);
    }

    public void Show()
    {
        if (_activeView == null)
            return;

        // A fade-out that is still under way would swallow the show.
        _activeView.Hide(immediate: true);
        _activeView.SetColor(Color.White);
        _activeView.Show();
    }

    /// <summary>Before the first step there is nothing to hide.</summary>
    public void Hide() => _activeView?.Hide();

    public void SetFill(float fill) => _activeView?.SetFill(fill);

    public void SetAlpha(float alpha) => _activeView?.SetAlpha(alpha);

    public void PlayCompleteFx() => _activeView?.PlayCompleteFx();

    /// <summary>Tints the active step in real time, so that slow motion does not hold the verdict back.</summary>
    public void TweenColor(Color start, Color end, float time)
    {
        StopRoutine(_colorTween);
        if (_activeView is { } view && Node.ActiveInHierarchy)
            _colorTween = StartRoutine(Tweener.TweenUnscaled(time, ratio => view.SetColor(Color.Lerp(start, end, ratio))));
    }

    public void StopAllActiveCoroutines()
    {
        StopRoutine(_colorTween);
        _tapTapView.StopActiveCoroutine();
        _swipeView.StopActiveCoroutine();
    }

    public void SetTapPosition(Vector2 position) => _tapTapView.SetPosition(position.X, position.Y);

    public void SetSwipeRotation(float angle) => _swipeView.SetRotation(angle);

    protected override void OnCreate() => _tapTapView.Pressed.AddListener(TapAreaPressed.Invoke);
}
