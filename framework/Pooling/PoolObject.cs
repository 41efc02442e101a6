/// <summary>The root of an object that <see cref="PoolManager"/> hands out, and that can hand itself back after a time.</summary>
public class PoolObject : Component
{
    private string path = "";
    private bool autoDestroy;
    private float existTime;
    private float curExistTime;

    /// <summary>Raised each time the object has been placed and switched on.</summary>
    public event Action? OnNewCallback;

    /// <summary>The key of its template.</summary>
    public string Path => path;

    public Vector3 Pos => Node.Position;

    public virtual void Init(string path) => this.path = path;

    public virtual void New(bool autoDestroy, float existTime, Node? parent, Vector3 pos, Quaternion rotate, bool useWorld)
    {
        this.autoDestroy = autoDestroy;
        this.existTime = existTime;
        curExistTime = 0f;

        if (parent != null)
            Node.SetParent(parent);

        if (useWorld)
            (Node.Position, Node.Rotation) = (pos, rotate);
        else if (parent != null)
            (Node.LocalPosition, Node.LocalRotation) = (pos, rotate);

        Node.SetActive(true);
        OnNewCallback?.Invoke();
    }

    /// <summary>Only switches the object off.</summary>
    public virtual void Destroy() => Node.SetActive(false);

    protected override void OnFrame()
    {
        if (autoDestroy && curExistTime >= existTime)
            PoolManager.Instance.DeactivePrefab(this);

        curExistTime += Clock.DeltaTime;
    }
}
