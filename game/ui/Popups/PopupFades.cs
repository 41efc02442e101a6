namespace Game.Views.Popups;

/// <summary>The entrance of popups that fade in: they take clicks only once they are fully there.</summary>
public static class PopupFades
{
    public static IEnumerator FadeIn(this CanvasGroup group, float seconds) => Enter(group, Tweener.TweenAlphaToOne(group, seconds));

    public static IEnumerator FadeInUnscaled(this CanvasGroup group, float seconds) =>
        Enter(group, Tweener.TweenAlphaToOneUnscaled(group, seconds));

    private static IEnumerator Enter(CanvasGroup group, IEnumerator fade)
    {
        group.Interactable = false;
        yield return fade;
        group.Interactable = true;
    }
}
