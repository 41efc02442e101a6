namespace Zorvelkan.Engine;

/// <summary>Makes awaits that begin inside it resume in the frame.</summary>
public readonly struct MainThreadScope : IDisposable
{
    private readonly SynchronizationContext? _outer = SynchronizationContext.Current;

    public MainThreadScope() => SynchronizationContext.SetSynchronizationContext(MainThread.Context);

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_outer);
}
