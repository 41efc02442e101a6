namespace Rirud.Essence;

/// <summary>The handle of a routine that a controller started; it serves to stop it.</summary>
public sealed class RirudRoutine(IEnumerator routine)
{
    private static int _lastId;

    static RirudRoutine() => World.Resetting += () => _lastId = 0;

    public int Id { get; } = _lastId++;

    public IEnumerator Routine { get; } = routine;

    /// <summary>What the context runs: the routine, then the removal of this record.</summary>
    internal IEnumerator Wrapper { get; set; } = routine;
}
