/*
 * Fades a canvas group while switching its node on or off. Showing activates the node before the
 * fade, because the routine runs on it, and hiding deactivates it only afterwards. Input is off
 * during both fades and returns when a fade-in ends.
 */
namespace Game.Components;

/// <summary>A view that appears and disappears either at once or with a short fade.</summary>
public class HidableComponent : Component
{
    [Wired] internal CanvasGroup _canvasGroup = null!;
    internal float _showTime = 0.2f;

    private Routine? _fade;

    public virtual void Show(bool immediate = false)
    {
        if (immediate)
        {
            Node.SetActive(true);
            _canvasGroup.Alpha = 1;
            return;
        }

        if (Node.ActiveSelf)
            return;

        StopActiveCoroutine();
        _canvasGroup.Interactable = false;
        Node.SetActive(true);
        // Under an inactive parent no fade can run, so the node is switched off again and the call
        // has no lasting effect.
        if (Node.ActiveInHierarchy)
            _fade = StartRoutine(ShowCoroutine());
        else
            Node.SetActive(false);
    }

    public virtual IEnumerator ShowCoroutine()
    {
        // Unscaled time lets the fade run even while the game's time is stopped.
        yield return Tweener.TweenAlphaToOneUnscaled(_canvasGroup, _showTime);
        _canvasGroup.Interactable = true;
    }

    public virtual void Hide(bool immediate = false)
    {
        StopActiveCoroutine();
        if (immediate)
            Node.SetActive(false);
        else if (Node.ActiveInHierarchy)
            _fade = StartRoutine(HideCoroutine());
    }

    public virtual IEnumerator HideCoroutine()
    {
        _canvasGroup.Interactable = false;
        yield return Tweener.TweenAlphaToZeroUnscaled(_canvasGroup, _showTime);
        Node.SetActive(false);
    }

    public void StopActiveCoroutine()
    {
        StopRoutine(_fade);
        _fade = null;
    }
}
