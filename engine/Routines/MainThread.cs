using System.Collections.Concurrent;

namespace Zorvelkan.Engine;

/// <summary>The synchronization context of the frame: what is posted to it, from any thread, runs before the next updates.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];

    private MainThread() { }

    /// <summary>Replaced at a reset, so that the awaits of an earlier world never resume in a later one.</summary>
    public static MainThread Context { get; private set; } = new();

    public static void Post(Action action) => Context.Post(static state => ((Action)state!)(), action);

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    internal static void Reset() => Context = new MainThread();

    internal void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var posted); left--)
        {
            try
            {
                posted.Callback(posted.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
