namespace Game.Views.Gameplay;

/// <summary>The badge above the hero's head.</summary>
public sealed class HeroLevelView : Component
{
    [Wired] internal WorldLabel _levelText = null!;
    [Wired] internal Tween _showTween = null!;
    [Wired] internal Node _transform = null!;

    private const float HiddenScale = 1e-3f;

    public void SetLevel(int level) => _levelText.Text = TextUtil.GetLevelString(level);

    public void SetScale(float scale) => _transform.SetUniformScale(scale);

    public IEnumerator ShowCoroutine() => _showTween.AnimationCoroutine();

    public IEnumerator HideCoroutine()
    {
        if (!IsHidden)
            yield return _showTween.ReversedAnimationCoroutine();
    }

    // A tween that backs out overshoots, and comes to rest a hair beside zero.
    private bool IsHidden => Vector3.Distance(_transform.LocalScale, Vector3.Zero) < HiddenScale;
}
