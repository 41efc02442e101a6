namespace Rirud.Dependency;

/// <summary>The options of a binding, which are fixed once its container is locked.</summary>
public abstract class BindInfoBase(DIContainer container, Type serviceType, Type implementationType, bool isLazy) : IBindInfo
{
    private readonly DIContainer _container = container;
    private bool _isUnique;

    public Type ServiceType { get; } = serviceType;

    public Type ImplementationType { get; } = implementationType;

    public bool IsSingleton { get; private set; } = true;

    public bool IsUnique => _isUnique && IsSingleton;

    public bool IsLazy { get; private set; } = isLazy;

    public bool IsCrossContext { get; private set; }

    public abstract object GetInstance();

    public abstract object GetInstance(object[] arguments);

    public virtual void SetSingleton(bool value)
    {
        if (CanChange())
            IsSingleton = value;
    }

    public virtual void SetLazy(bool value)
    {
        if (CanChange())
            IsLazy = value;
    }

    public virtual void SetUnique(bool value)
    {
        if (CanChange())
            _isUnique = value;
    }

    public virtual void CrossContext() => IsCrossContext = true;

    private bool CanChange()
    {
        if (_container.IsInitialized)
            Debug.LogWarning("You can't change any settings in BindInfo when DIContainer is locked.");

        return !_container.IsInitialized;
    }
}
