namespace Rirud.Animation;

/// <summary>Slides several rectangles up or down, each a little later than the one before. It plays one cycle only.</summary>
public sealed class TweenGroupAnchoredPositionY : TweenFloatBase
{
    /// <summary>In seconds.</summary>
    internal float _groupItemDelay = 0f;

    [Wired] internal UiNode[] _transforms = null!;

    public override Node GetSceneObject() => Node;

    public override float GetDuration() => _timings.Duration + _timings.Delay + _groupItemDelay * (_transforms.Length - 1);

    public override void UpdateTime(float time)
    {
        for (var i = 0; i < _transforms.Length; i++)
        {
            var start = _timings.Delay + _groupItemDelay * i;
            var ratio = time < start ? 0f : time >= start + _timings.Duration ? 1f : (time - start) / _timings.Duration;
            _transforms[i].SetAnchoredY(GetValue(Ease(ratio)));
        }
    }

    // Each item has a ratio of its own, so there is no common one to apply.
    protected override void UpdateValue(float ratio)
    {
    }
}
