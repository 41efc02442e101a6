namespace Game.Services;

/// <summary>A pool of one kind of view that lists the ones now out, in a list that controllers may share.</summary>
public class RirudFactory<T>(Template<T> template, List<T>? instances, Node parent, string name) : IRirudFactory where T : Component
{
    private readonly List<T> _instances = instances ?? [];
    private readonly Factory<T> _factory = new(template, parent, name);

    public T Instantiate() => Track(_factory.Create());

    public T Instantiate(Node parent) => Track(_factory.Create(parent));

    /// <summary>Makes so many objects ahead, into the pool, without handing them out.</summary>
    public void Fill(int amount) => _factory.Fill(amount);

    public void Dispose(T instance)
    {
        _instances.Remove(instance);
        _factory.Dispose(instance);
    }

    /// <summary>Takes back every object of the list, and empties it.</summary>
    public void Dispose(List<T> list)
    {
        if (list != _instances)
            _instances.RemoveAll(list.Contains);
        _factory.Dispose(list);
    }

    public virtual void Clear() => Dispose(_instances);

    protected virtual void OnInstantiated(T instance)
    {
    }

    private T Track(T instance)
    {
        _instances.Add(instance);
        OnInstantiated(instance);
        return instance;
    }
}
