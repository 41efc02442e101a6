namespace Rirud.Signals;

/// <summary>One subscription to a signal that takes no value.</summary>
public sealed class SignalListener(Action action, bool once) : IDisposable
{
    public Action? action = action;
    public bool once = once;

    public void Dispose()
    {
        action = null;
        once = false;
    }
}

/// <summary>One subscription to a signal that takes its value.</summary>
public sealed class SignalListener<T>(Action<T> action, bool once) : IDisposable
{
    public Action<T>? Action = action;
    public bool Once = once;

    public void Dispose()
    {
        Action = null;
        Once = false;
    }
}
