namespace Game.Views.Gameplay;

/// <summary>The badge above the hero's head.</summary>
public sealed class HeroLevelView : Component
{
    [Wired] internal WorldLabel _levelText = null!;
    [Wired] internal Tween _showTween = null!;
    [Wired] internal Node _transform = null!;

    public void SetLevel(int level) => _levelText.Text = TextUtil.GetLevelString(level);

    public void SetScale(float scale) => _transform.SetUniformScale(scale);

    public IEnumerator ShowCoroutine() => _showTween.AnimationCoroutine();

    public IEnumerator HideCoroutine()
    {
        if (_transform.LocalScale != Vector3.Zero)
            yield return _showTween.ReversedAnimationCoroutine();
    }
}
