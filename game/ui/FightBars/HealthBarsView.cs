/*
 * Replaces the show and hide routines of HidableComponent with a slide between two stored
 * positions for each bar. HealthBarsController calls InitPositions once at initialization, and the
 * slides depend on it. The health setters only move the sliders and work whether the bars are in
 * or out.
 */
namespace Game.Views.Canvas;

/// <summary>The fighters' health bars, which slide in from the screen's sides instead of fading.</summary>
public sealed class HealthBarsView : HidableComponent
{
    [Wired] internal Slider _heroHealthBar = null!;
    [Wired] internal Slider _bossHealthBar = null!;
    [Wired] internal UiNode _heroHealthBarTransform = null!;
    [Wired] internal UiNode _bossHealthBarTransform = null!;
    [Wired] internal Image _heroImage = null!;
    internal float _hiddenPosition = 600;

    private Vector2 _heroHealthBarShowedPosition;
    private Vector2 _bossHealthBarShowedPosition;
    private Vector2 _heroHealthBarHiddenPosition;
    private Vector2 _bossHealthBarHiddenPosition;

    /// <summary>
    /// Takes the bars' current places as the shown ones, so it must run before any slide has moved
    /// them.
    /// </summary>
    public void InitPositions()
    {
        _heroHealthBarShowedPosition = _heroHealthBarTransform.AnchoredPosition;
        _bossHealthBarShowedPosition = _bossHealthBarTransform.AnchoredPosition;
        // Only X changes, so each bar keeps its height on the screen: with 600, the hero's bar
        // waits at -600 and the boss's at 600.
        _heroHealthBarHiddenPosition = _heroHealthBarShowedPosition with { X = -_hiddenPosition };
        _bossHealthBarHiddenPosition = _bossHealthBarShowedPosition with { X = _hiddenPosition };
    }

    public void SetHeroHealth(float health) => _heroHealthBar.Value = health;

    public void SetBossHealth(float health) => _bossHealthBar.Value = health;

    public void SetHeroColor(Color color) => _heroImage.Color = color;

    public override IEnumerator ShowCoroutine() => Tweener.TweenUnscaled(_showTime, Easing.QuintOut, Slide);

    public override IEnumerator HideCoroutine()
    {
        // Runs the same slide backwards: progress 0 is fully shown and 1 fully hidden. The node is
        // switched off only afterwards, or the slide would not be seen.
        yield return Tweener.TweenUnscaled(_showTime, Easing.QuadOut, progress => Slide(1 - progress));
        Node.SetActive(false);
    }

    private void Slide(float shown)
    {
        _heroHealthBarTransform.AnchoredPosition = Maths.Lerp(_heroHealthBarHiddenPosition, _heroHealthBarShowedPosition, shown);
        _bossHealthBarTransform.AnchoredPosition = Maths.Lerp(_bossHealthBarHiddenPosition, _bossHealthBarShowedPosition, shown);
    }
}
