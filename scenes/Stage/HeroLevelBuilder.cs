namespace Zorvelkan.Scenes;

/// <summary>Builds the badge that shows the hero's level.</summary>
internal static class HeroLevelBuilder
{
    private const float ShowTime = 0.3f;

    // The badge never turns, so it leans back towards the running camera.
    private const float Lean = 25;

    public static void Build(MainScene scene)
    {
        var root = scene.World.Add("Hero Level");
        var badge = root.Add("Badge", Vector3.Zero, Vector3.UnitX * Lean);

        // The signs of the road rise over it rather than hide behind it.
        var sign = badge.Add("Sign");
        sign.Attach(new KeptInPicture { Extent = LevelBadge.Extent });
        root.Attach(new HeroLevelView
        {
            _transform = badge,
            _levelText = LevelBadge.BuildSeeThrough(sign),
            _showTween = badge.Attach(new TweenScaleFloat
            {
                _transform = badge,
                _value = new TweenFloatValue(0, 1),
                _timings = new TweenTimingsValue(ShowTime),
                _easing = EasingType.BackOut,
            }),
        });
    }
}
