/*
 * Takes a controller from attachment to disposal and hands each lifecycle step on to its children.
 * SetContext or attaching supplies the context, Initialize runs the opening hooks once, and
 * SetActive switches the flag that tick and event walks check. Dispose then unwinds routines,
 * listeners, children and the container's instance.
 */
namespace Rirud.Essence;

/// <summary>The base of all game logic: a node of its context's tree, with listeners, routines and lifecycle hooks.</summary>
/// <remarks>
/// A constructor may subscribe to events and signals. It cannot dispatch, start routines or create children, because
/// the context is assigned only when the controller is attached.
/// </remarks>
public abstract partial class Controller : IDisposable
{
    private static int _lastUsedID;

    /// <summary>
    /// Doubles as the hash code; the count starts at 1 and starts over when the world resets.
    /// </summary>
    private readonly int _id = ++_lastUsedID;
    private readonly string _className;
    private bool _isActive = true;
    private bool _isDisposed;
    private ContextBase? _context;

    static Controller() => World.Resetting += () => _lastUsedID = 0;

    protected Controller() => _className = GetType().Name;

    public Signal Initialized { get; } = new();

    public bool IsInitialized { get; private set; }

    /// <summary>An inactive controller hides its whole subtree from ticks and events.</summary>
    public virtual bool IsActive => _isActive;

    private ContextBase Context =>
        _context ?? throw new RirudException(this, "The controller has no context until it is attached.");

    public void SetContext(ContextBase context)
    {
        if (_context != null)
            throw new RirudException(this, "Context is already assigned!");

        _context = context;
    }

    /// <summary>
    /// The hook runs before the flag changes, so _isActive still holds the old value inside it.
    /// Setting the same value again runs no hook, and children get none.
    /// </summary>
    public void SetActive(bool value)
    {
        if (value && !_isActive)
            OnEnabled();
        else if (!value && _isActive)
            OnDisabled();

        _isActive = value;
    }

    public void Initialize()
    {
        if (IsInitialized)
            return;

        OnInitialized();
        if (_isActive)
            OnEnabled();

        Initialized.Invoke();
        // Set before the visit, because a child attached during the visit is not in the visited
        // list and AddController initializes it only when this is true. Children attached in the
        // hooks above wait for the visit.
        IsInitialized = true;
        VisitChildren(static child => child.Initialize());
    }

    public virtual void Dispose()
    {
        if (_isDisposed)
        {
            LogWarning("Controller is already disposed.");
            return;
        }

        // Runs first, while parent, children, routines and listeners are still in place.
        OnDispose();
        StopAllRoutines();
        RemoveFromParentController(dispose: false);
        RemoveAllEvents();
        VisitChildren(static child =>
        {
            // With no parent, the child's own Dispose does not call back into RemoveController.
            child.Parent = null;
            child.Dispose();
        });
        Children.Clear();

        // The context creates the root itself, so the container has no instance of it to release.
        if (this is not InternalRootController)
            _context?.Container.ReleaseInstance(this);

        _isDisposed = true;
    }

    /// <summary>
    /// The active flag is not checked, so inactive controllers are told too.
    /// </summary>
    public void ApplicationQuit()
    {
        OnApplicationQuit();
        VisitChildren(static child => child.ApplicationQuit());
    }

    public void ApplicationResume()
    {
        OnApplicationResume();
        VisitChildren(static child => child.ApplicationResume());
    }

    public override int GetHashCode() => _id;

    protected virtual void OnInitialized() { }

    protected virtual void OnApplicationQuit() { }

    protected virtual void OnApplicationResume() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDispose() { }

    protected void LogInfo(string message) => Debug.Log($"[{_className}] {message}");

    protected void LogWarning(string message) => Debug.LogWarning($"<color=yellow>[{_className}] {message}</color>");

    protected void LogError(string message) => Debug.LogError($"<color=red>[{_className}] {message}</color>");
}
