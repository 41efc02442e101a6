namespace Zorvelkan.Engine;

/// <summary>Steps the emitters that have something to do; the idle ones are not in its list and cost nothing.</summary>
internal static class ParticleScheduler
{
    private const int Seed = 1;

    private static readonly List<ParticleEmitter> Busy = [];

    /// <summary>Apart from the game's generator, so that adding an effect changes no game's course.</summary>
    public static RandomSource Random { get; } = new(Seed);

    public static void Enlist(ParticleEmitter emitter)
    {
        if (!emitter.IsScheduled)
            Busy.Add(emitter);
        emitter.IsScheduled = true;
    }

    public static void Run()
    {
        for (var i = Busy.Count - 1; i >= 0; i--)
        {
            var emitter = Busy[i];
            if (Clock.DeltaTime > 0)
                emitter.Step(Clock.DeltaTime);
            if (emitter.IsPlaying)
                continue;

            emitter.IsScheduled = false;
            Busy[i] = Busy[^1];
            Busy.RemoveAt(Busy.Count - 1);
        }
    }

    public static void Reset()
    {
        Busy.Clear();
        Random.Seed(Seed);
    }
}
