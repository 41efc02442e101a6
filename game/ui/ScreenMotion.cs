namespace Game.Extensions;

/// <summary>The small motions that several views give their parts.</summary>
public static class ScreenMotion
{
    /// <summary>In real time, so that rays and spinners go on under slow motion.</summary>
    public static void Spin(this Node node, float degreesPerSecond) =>
        node.Rotate(new Vector3(0, 0, degreesPerSecond * Clock.UnscaledDeltaTime));

    public static void Spin(this Node[] nodes, float degreesPerSecond)
    {
        foreach (var node in nodes)
            node.Spin(degreesPerSecond);
    }

    /// <summary>Rocks to so many degrees on either side, in game time.</summary>
    public static void Rock(this Node node, float speed, float degrees) =>
        node.LocalEulerAngles = new Vector3(0, 0, MathF.Sin(Clock.Time * speed) * degrees);

    /// <summary>Moves sideways from a place, quickly at first, in game time.</summary>
    public static IEnumerator Slide(this UiNode node, Vector2 from, float distance, float seconds) =>
        Tweener.Tween(seconds, Easing.QuartOut, ratio => node.AnchoredPosition = from + Vector2.UnitX * distance * ratio);
}
