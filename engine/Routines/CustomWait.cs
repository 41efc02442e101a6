namespace Zorvelkan.Engine;

/// <summary>A wait that is asked at once, and then once a frame, whether it goes on.</summary>
public abstract class CustomWait : IEnumerator
{
    public abstract bool KeepWaiting { get; }

    public object? Current => null;

    public bool MoveNext() => KeepWaiting;

    public virtual void Reset() { }
}
