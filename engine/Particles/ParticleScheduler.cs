namespace Zorvelkan.Engine;

/// <summary>Steps the emitters that have something to do; the idle ones are not in its list and cost nothing.</summary>
internal static class ParticleScheduler
{
    private const int Seed = 1;

    private static readonly List<ParticleEmitter> Busy = [];

    // Storage of emitters that have finished, by capacity: a level's gems each play a short burst, one after another.
    private static readonly Dictionary<int, Stack<ParticleQuads>> Spare = [];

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
            emitter.ReturnStorage();
            Busy[i] = Busy[^1];
            Busy.RemoveAt(Busy.Count - 1);
        }
    }

    /// <summary>Storage for the emitter's recipe: what another emitter has finished with, or else new.</summary>
    public static ParticleQuads Lend(ParticleEmitter emitter)
    {
        if (!Spare.TryGetValue(emitter.Recipe.Capacity, out var spare) || !spare.TryPop(out var quads))
            return new ParticleQuads(emitter);

        quads.Serve(emitter);
        return quads;
    }

    public static void Return(ParticleQuads quads)
    {
        var capacity = quads.Particles.Length;
        if (!Spare.TryGetValue(capacity, out var spare))
            Spare[capacity] = spare = [];
        spare.Push(quads);
    }

    public static void Reset()
    {
        Busy.Clear();
        Spare.Clear();
        Random.Seed(Seed);
    }
}
