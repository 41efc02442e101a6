namespace Game.Views.Popups;

/// <summary>A popup's window. Subclasses call the base at the start of their show and at the end of their hide.</summary>
public class BasePopupView : Component
{
    public readonly Signal PopupShowed = new();
    public readonly Signal PopupHidden = new();

    private Routine? _transition;

    public virtual void Show()
    {
        Node.SetActive(true);
        PopupShowed.Invoke();
    }

    public virtual void Hide()
    {
        Node.SetActive(false);
        PopupHidden.Invoke();
    }

    /// <summary>Poses the window from ratio 0 to 1 in game time, and lets it take clicks only after that.</summary>
    protected void AnimateIn(CanvasGroup group, float seconds, Action<float> pose) =>
        Animate(group, seconds, pose, () => group.Interactable = true);

    /// <summary>Does nothing to a popup that is closed already.</summary>
    protected void AnimateOut(CanvasGroup group, float seconds, Action<float> pose, Action close)
    {
        if (Node.ActiveSelf)
            Animate(group, seconds, pose, close);
    }

    /// <summary>The later animation wins, so that a hide under way cannot close a popup that was opened again.</summary>
    private void Animate(CanvasGroup group, float seconds, Action<float> pose, Action onEnd)
    {
        group.Interactable = false;
        StopRoutine(_transition);
        _transition = StartRoutine(Play());

        IEnumerator Play()
        {
            yield return Tweener.Tween(seconds, pose);
            onEnd();
        }
    }
}
