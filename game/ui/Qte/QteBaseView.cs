namespace Game.Views.Canvas;

/// <summary>What the tap and the swipe step share: a tinted body and gauge, a burst when the gauge fills, and the fades.</summary>
public abstract class QteBaseView : HidableComponent, IQteView
{
    [Wired] internal ParticleEmitter _completeEffect = null!;
    [Wired] internal Image _progressBar = null!;
    [Wired] internal Image _root = null!;

    public void SetShowTime(float showTime) => _showTime = showTime;

    public abstract void SetFill(float fill);

    public void SetAlpha(float alpha) => _canvasGroup.Alpha = alpha;

    /// <summary>Each part keeps its own opacity.</summary>
    public void SetColor(Color color)
    {
        _root.Color = color with { A = _root.Color.A };
        _progressBar.Color = color with { A = _progressBar.Color.A };
    }

    public void PlayCompleteFx() => _completeEffect.Play(withChildren: true);

    /// <summary>Holds on at first and fades late, so that the verdict's tint is seen before the step is gone.</summary>
    public override IEnumerator HideCoroutine()
    {
        _canvasGroup.Interactable = false;
        var start = _canvasGroup.Alpha;
        yield return Tweener.TweenUnscaled(_showTime, ratio => _canvasGroup.Alpha = start * (1 - (ratio * ratio)));
        Node.SetActive(false);
    }

    public void SetPosition(float x, float y) => ((UiNode)Node).AnchoredPosition = new Vector2(x, y);
}
