/*
 * Keeps one component, on a node of its own, that hosts the routines started by AwaiterCoroutine's
 * constructor; Instance builds it on demand through Install.
 */
namespace Rirud.Async;

/// <summary>Runs the routines behind all awaited waits, outside every scene.</summary>
public sealed class AwaiterCoroutineer : Component
{
    private static AwaiterCoroutineer? _instance;

    public static AwaiterCoroutineer Instance
    {
        get
        {
            Install();
            return _instance!;
        }
    }

    public SynchronizationContext SynchronizationContext { get; } = MainThread.Context;

    public static void Install()
    {
        // True for null and for a destroyed runner alike, so the next use after World.Reset builds
        // a new one.
        if (_instance is not { IsDestroyed: false })
            _instance = new Node(nameof(AwaiterCoroutineer)).Attach<AwaiterCoroutineer>();
    }

    public void StartAwaiterCoroutine<T>(AwaiterCoroutine<T> awaiter) => StartRoutine(awaiter.Coroutine);

    public void StopAwaiterCoroutine<T>(AwaiterCoroutine<T> awaiter) => StopRoutine(awaiter.Coroutine);

    protected override void OnCreate()
    {
        if (_instance is not { IsDestroyed: false })
            _instance = this;

        // When a live runner already exists, this marks that one's node, not this component's.
        _instance.Node.KeepAcrossScenes();
    }
}
