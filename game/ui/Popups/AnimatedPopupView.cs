namespace Game.Views.Popups;

/// <summary>A popup that grows out of nothing over a darkening screen, and takes clicks only while at rest.</summary>
public class AnimatedPopupView : BasePopupView
{
    [Wired] internal CanvasGroup _canvasGroup = null!;
    [Wired] internal Image _blackoutImage = null!;
    [Wired] internal Node _popupTransform = null!;
    [Wired] internal Curve _showCurve = null!;
    internal float _showTime = 0.35f;
    internal float _targetRatio = 1;

    private float? _blackoutAlpha;
    private Routine? _animation;

    public float ShowTime => _showTime;

    public override void Show()
    {
        base.Show();
        Play(Grow());
    }

    public override void Hide()
    {
        if (Node.ActiveSelf)
            Play(Shrink());
    }

    public void SetInteractable(bool isInteractable) => _canvasGroup.Interactable = isInteractable;

    /// <summary>The hide animation has ended; the view is still active.</summary>
    protected virtual void OnShrunk()
    {
    }

    /// <summary>The later animation wins, so that a hide under way cannot close a popup that was opened again.</summary>
    private void Play(IEnumerator animation)
    {
        SetInteractable(false);
        StopRoutine(_animation);
        _animation = StartRoutine(animation);
    }

    private IEnumerator Grow()
    {
        yield return Tweener.Tween(_showTime, SetOpenness);
        SetInteractable(true);
    }

    private IEnumerator Shrink()
    {
        yield return Tweener.Tween(_showTime, ratio => SetOpenness(1 - ratio));
        OnShrunk();
        base.Hide();
    }

    private void SetOpenness(float ratio)
    {
        _blackoutAlpha ??= _blackoutImage.Color.A;
        _popupTransform.SetUniformScale(_showCurve.Evaluate(ratio) * _targetRatio);
        _blackoutImage.SetAlpha(_blackoutAlpha.Value * ratio);
    }
}
