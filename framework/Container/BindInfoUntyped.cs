namespace Rirud.Dependency;

/// <summary>A binding of an object that already exists.</summary>
public class BindInfoUntyped : BindInfoBase
{
    private readonly object _instance;

    public BindInfoUntyped(DIContainer container, object instance)
        : this(container, instance.GetType(), instance.GetType(), instance)
    {
    }

    protected BindInfoUntyped(DIContainer container, Type serviceType, Type implementationType, object instance)
        : base(container, serviceType, implementationType, isLazy: false)
    {
        _instance = instance;
    }

    public override object GetInstance() => _instance;

    public override object GetInstance(object[] arguments) =>
        throw new InvalidOperationException("Can't create untyped instance with parameters.");

    public override void SetSingleton(bool value)
    {
        if (!value)
            Debug.LogWarning($"You can't use multiply instances for service type {ServiceType.FullName}.");
    }

    public override void SetLazy(bool value)
    {
        if (!value)
            Debug.LogWarning($"Service with type {ServiceType.FullName} is always initialized.");
    }
}
