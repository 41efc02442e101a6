namespace Rirud.Dependency;

/// <summary>Sets the options of the binding that was just made; the calls chain.</summary>
public sealed class DIBinder(IBindInfo bindInfo) : IBinder
{
    private readonly IBindInfo _bindInfo = bindInfo;

    public IBinder AsSingle()
    {
        _bindInfo.SetSingleton(true);
        return this;
    }

    public IBinder AsMultiply()
    {
        _bindInfo.SetSingleton(false);
        return this;
    }

    public IBinder Lazy()
    {
        _bindInfo.SetLazy(true);
        return this;
    }

    public IBinder NonLazy()
    {
        _bindInfo.SetLazy(false);
        return this;
    }

    public IBinder ForAnyHolders()
    {
        _bindInfo.SetUnique(false);
        return this;
    }

    public IBinder ForUniqueHolder()
    {
        if (_bindInfo.IsCrossContext)
            throw new InvalidOperationException("Cross-context binding can't be unique.");

        _bindInfo.SetUnique(true);
        return this;
    }

    public IInstanceBinder CrossContext()
    {
        if (_bindInfo.IsUnique)
            throw new InvalidOperationException("Unique binding can't be cross-context.");

        _bindInfo.CrossContext();
        return this;
    }
}
