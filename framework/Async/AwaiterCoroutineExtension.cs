/*
 * Lets async methods await routines and engine waits directly, through GetAwaiter methods that the
 * compiler finds by name. All but the last wrap their argument in an AwaiterCoroutine, whose
 * constructor starts the wait on the AwaiterCoroutineer.
 */
namespace Rirud.Async;

/// <summary>Makes routines and the engine's waits awaitable.</summary>
public static class AwaiterCoroutineExtension
{
    public static AwaiterCoroutine<IEnumerator> GetAwaiter(this IEnumerator routine) => new(routine);

    /// <summary>Covers the waits of real seconds and of a condition, too.</summary>
    public static AwaiterCoroutine<CustomWait> GetAwaiter(this CustomWait wait) => new(wait);

    public static AwaiterCoroutine<WaitForNextFrame> GetAwaiter(this WaitForNextFrame wait) => new(wait);

    public static AwaiterCoroutine<WaitSeconds> GetAwaiter(this WaitSeconds wait) => new(wait);

    public static AwaiterCoroutine<WaitEndOfFrame> GetAwaiter(this WaitEndOfFrame wait) => new(wait);

    public static AwaiterCoroutine<WaitFixedStep> GetAwaiter(this WaitFixedStep wait) => new(wait);

    public static AwaiterCoroutine<AsyncOperation> GetAwaiter(this AsyncOperation operation) => new(operation);

    public static AwaiterCoroutine<AssetRequest<T>> GetAwaiter<T>(this AssetRequest<T> request) where T : class => new(request);

    /// <summary>
    /// The argument holds nothing and is dropped. No routine starts here: OnCompleted resumes at
    /// once or posts to the main thread.
    /// </summary>
    public static AwaiterCoroutineWaitForMainThread GetAwaiter(this WaitForMainThread wait) => new();
}
