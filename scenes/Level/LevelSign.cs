namespace Zorvelkan.Scenes;

/// <summary>The sign with a level on it that stands over a wall, an enemy or the boss.</summary>
/// <param name="Outer">Placed and sized by the view.</param>
/// <param name="Inner">Shrunk away by <paramref name="HideTween"/>.</param>
internal sealed record LevelSign(Node Outer, Node Inner, WorldLabel Text, Tween HideTween)
{
    private const float HideTime = 0.25f;
    private const float Lean = 15;

    /// <param name="yaw">180 on an owner who is turned to face the hero.</param>
    public static LevelSign Build(Node owner, float height, float scale, float yaw = 0)
    {
        var outer = owner.Add("Level Sign", Vector3.UnitY * height, new Vector3(Lean, yaw, 0));
        var inner = outer.Add("Inner");
        var badge = inner.Add("Badge");
        badge.SetScale(scale);

        // Off the picture's edge the number would be lost, and signs that overlap are read as one.
        var extent = LevelBadge.Extent;
        inner.Attach(new KeptInPicture { Extent = new Bounds(extent.Min * scale, extent.Max * scale) });
        return new LevelSign(outer, inner, LevelBadge.Build(badge), inner.Attach(new TweenScaleFloat
        {
            _transform = inner,
            _value = new TweenFloatValue(1, 0),
            _timings = new TweenTimingsValue(HideTime),
            _easing = EasingType.BackIn,
        }));
    }
}
