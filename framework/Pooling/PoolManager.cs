/// <summary>Recycles the objects of templates, with one pool for each template's key.</summary>
public sealed class PoolManager : Kpo.Singleton<PoolManager>
{
    private readonly Dictionary<string, Pool> dicPoolObject = [];

    /// <summary>Hands out an object. The first request for a path makes <paramref name="defaultCounts"/> of them.</summary>
    public PoolObject ActivePrefab(
        string path, bool autoDestroy, float existTime, Node? parent, Vector3 pos, Quaternion rotate, bool useWorld, int defaultCounts)
    {
        if (!dicPoolObject.TryGetValue(path, out var pool))
            dicPoolObject[path] = pool = new Pool(path, defaultCounts);

        var poolObject = pool.GetPoolObject();
        parent ??= GetHolder("Pool_" + path);
        poolObject.New(autoDestroy, existTime, parent, pos, rotate, useWorld);
        pool.node = parent;
        return poolObject;
    }

    /// <summary>Takes an object back. Each may be given back only once.</summary>
    public void DeactivePrefab(PoolObject poolObject)
    {
        poolObject.Destroy();
        dicPoolObject.GetValueOrDefault(poolObject.Path)?.ReleasePoolObject(poolObject);
    }

    /// <summary>Takes back, one in each frame, the objects under the parent that the path was last used with.</summary>
    public void DeactiveAllPrefab(string path) => dicPoolObject.GetValueOrDefault(path)?.ReleasePoolObjects();

    // By whole name: a key has slashes in it, which a search by path would split at.
    private Node GetHolder(string name) => Node.Children.FirstOrDefault(child => child.Name == name) ?? Node.Add(name);

    /// <summary>The free objects of one template.</summary>
    public sealed class Pool
    {
        public Node? node;

        private readonly string path;
        private readonly Stack<PoolObject> stackPoolObjects = [];

        public Pool(string path, int defaultCounts)
        {
            this.path = path;
            for (var i = 0; i < defaultCounts; i++)
            {
                var spare = CreateNewObject();
                spare.Destroy();
                ReleasePoolObject(spare);
            }
        }

        public PoolObject CreateNewObject()
        {
            var poolObject = Assets.Load<Template>(path).InstantiateNode().Get<PoolObject>()
                ?? throw new RirudException(this, $"Template \"{path}\" has no {nameof(PoolObject)}.");
            poolObject.Init(path);
            return poolObject;
        }

        public PoolObject GetPoolObject() => stackPoolObjects.TryPop(out var free) ? free : CreateNewObject();

        public void ReleasePoolObject(PoolObject poolObject) => stackPoolObjects.Push(poolObject);

        public void ReleasePoolObjects() => Instance.StartRoutine(ReleaseOneEachFrame());

        private IEnumerator ReleaseOneEachFrame()
        {
            // A parent may hold other templates' objects too, which must not end up on this stack.
            foreach (var poolObject in node?.GetAllInChildren<PoolObject>().FindAll(found => found.Path == path) ?? [])
            {
                poolObject.Destroy();
                if (!stackPoolObjects.Contains(poolObject))
                    ReleasePoolObject(poolObject);

                yield return null;
            }
        }
    }
}
