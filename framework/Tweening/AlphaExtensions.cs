using Rirud.Animation;

namespace Rirud.Extensions;

/// <summary>Reads, sets and fades the alpha of things that have a colour.</summary>
/// <remarks>The fades run in real time and are not clamped: their last step overshoots the end value a little.</remarks>
public static class AlphaExtensions
{
    /// <summary>Of the renderer's own material, not the shared one.</summary>
    public static float GetAlpha(this Renderer renderer) => renderer.Material.Color.A;

    /// <inheritdoc cref="GetAlpha(Renderer)"/>
    public static void SetAlpha(this Renderer renderer, float value) =>
        renderer.Material.Color = renderer.Material.Color.WithAlpha(value);

    public static float GetAlpha(this Graphic graphic) => graphic.Alpha;

    public static void SetAlpha(this Graphic graphic, float value) => graphic.Alpha = value;

    /// <summary>Of a trail where it leaves its emitter.</summary>
    public static void SetStartAlpha(this ParticleEmitter trail, float value) => SetAlpha(trail, 0, value);

    /// <summary>Of a trail's far end.</summary>
    public static void SetEndAlpha(this ParticleEmitter trail, float value) => SetAlpha(trail, ^1, value);

    public static IEnumerator TweenAlpha(this CanvasGroup group, float startValue, float endValue, float time) =>
        Tweener.Overshoot(startValue, endValue, time, Easing.Linear, alpha => group.Alpha = alpha);

    public static IEnumerator TweenAlpha(this Graphic graphic, float startValue, float endValue, float time) =>
        TweenColor(() => graphic.Color, color => graphic.Color = color, startValue, endValue, time);

    public static IEnumerator TweenAlpha(this Renderer renderer, float startValue, float endValue, float time) =>
        TweenColor(() => renderer.Material.Color, color => renderer.Material.Color = color, startValue, endValue, time);

    // On a copy, because emitters share their gradients.
    private static void SetAlpha(ParticleEmitter trail, Index key, float value)
    {
        var keys = (trail.ColorOverLifetime ?? Gradient.Even(Color.White, Color.White)).Keys.ToArray();
        keys[key].Color.A = value;
        trail.ColorOverLifetime = new Gradient(keys);
    }

    // The colour is read once, when the routine starts, so the fade overwrites what others set meanwhile.
    private static IEnumerator TweenColor(Func<Color> read, Action<Color> write, float startValue, float endValue, float time)
    {
        var color = read();
        yield return Tweener.Overshoot(startValue, endValue, time, Easing.Linear, alpha => write(color.WithAlpha(alpha)));
    }
}
