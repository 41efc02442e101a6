namespace Rirud.Signals;

/// <summary>What signals of every payload type have in common.</summary>
public interface ISignal
{
    void Clear();
}
