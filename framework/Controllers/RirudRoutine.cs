namespace Rirud.Essence;

/// <summary>The handle of a routine that a controller started; it serves to stop it.</summary>
/// <remarks>
/// It is also what the context runs: the routine, then the removal of this record from the controller's list. Being both
/// saves every routine an iterator of its own.
/// </remarks>
public sealed class RirudRoutine : IEnumerator
{
    private static int _lastId;

    private readonly Dictionary<int, RirudRoutine> _records;
    private bool _hasStarted;

    static RirudRoutine() => World.Resetting += () => _lastId = 0;

    internal RirudRoutine(IEnumerator routine, Dictionary<int, RirudRoutine> records)
    {
        Routine = routine;
        _records = records;
        records.Add(Id, this);
    }

    public int Id { get; } = _lastId++;

    public IEnumerator Routine { get; }

    object IEnumerator.Current => Routine;

    bool IEnumerator.MoveNext()
    {
        if (!_hasStarted)
            return _hasStarted = true;

        _records.Remove(Id);
        return false;
    }

    void IEnumerator.Reset() { }
}
