namespace Rirud.Animation;

/// <summary>Plays several tweens, or other groups, side by side as one.</summary>
public sealed class TweenGroup : Tween
{
    internal bool _autoUpdateChildren = false;
    internal float _timeScale = 1f;
    internal List<Tween> _tweens = [];

    public bool AutoUpdateChildren => _autoUpdateChildren;

    public List<Tween> Tweens => _tweens;

    public override Node GetSceneObject() => Node;

    public override void UpdateTime(float time)
    {
        // Dividing and multiplying by the scale may round to just before the end, where a tween is not yet finished.
        var longest = GetLongestDuration();
        var scaledTime = time == longest / _timeScale ? longest : time * _timeScale;
        foreach (var tween in _tweens)
            tween.UpdateTime(scaledTime);
    }

    public override float GetDuration() => GetLongestDuration() / _timeScale;

    /// <summary>Takes every active tween on this node and below it.</summary>
    public void UpdateTweensFromChildren()
    {
        _tweens = Node.GetAllInChildren<Tween>();
        _tweens.Remove(this);
    }

    private float GetLongestDuration()
    {
        var longest = 0f;
        foreach (var tween in _tweens)
            longest = MathF.Max(longest, tween.GetDuration());

        return longest;
    }
}
