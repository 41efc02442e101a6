namespace Rirud.Animation;

/// <summary>A jitter that throws a vector from side to side, ever less far, and comes to rest where it began.</summary>
public static class Shake
{
    /// <summary>A routine, in game time, that reports the offset from rest. It starts over after each duration.</summary>
    /// <param name="duration">Seconds from the first swing to rest.</param>
    /// <param name="strength">The reach of the first swing, for each axis.</param>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">How many degrees a swing may stray from going straight back.</param>
    /// <param name="apply">Takes the offset in each frame.</param>
    public static IEnumerator Endless(float duration, Vector3 strength, int vibrato, float randomness, Action<Vector3> apply)
    {
        if (duration <= 0f)
            yield break;

        var stops = PlanStops(Math.Max(2, (int)(vibrato * duration)), strength, randomness);
        for (var elapsed = 0f; ; elapsed = (elapsed + Clock.DeltaTime) % duration)
        {
            var progress = elapsed / duration * (stops.Length - 1);
            var swing = Math.Min((int)progress, stops.Length - 2);
            apply(Vector3.Lerp(stops[swing], stops[swing + 1], progress - swing));
            yield return null;
        }
    }

    private static Vector3[] PlanStops(int swings, Vector3 strength, float randomness)
    {
        var stops = new Vector3[swings + 1];
        var direction = Rng.OnUnitSphere;
        for (var i = 1; i < swings; i++)
        {
            stops[i] = direction * strength * (1f - (i - 1f) / swings);
            direction = Rotations.AngleAxis(Rng.Range(-randomness, randomness), Rng.OnUnitSphere).Rotate(-direction);
        }

        return stops;
    }
}
