namespace Rirud.Async;

/// <summary>Resumes at once on the main thread, and from any other thread in the next frame.</summary>
public sealed class AwaiterCoroutineWaitForMainThread : AwaiterCoroutine<WaitForMainThread>
{
    public override void OnCompleted(Action continuation)
    {
        base.OnCompleted(continuation);

        // Posted to the engine directly: asking for the runner here could create it off the main thread.
        if (SynchronizationContext.Current != null)
            IsCompleted = true;
        else
            MainThread.Post(() => IsCompleted = true);
    }
}
