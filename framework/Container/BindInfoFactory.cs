namespace Rirud.Dependency;

/// <summary>A binding whose instances are made on request.</summary>
public class BindInfoFactory<T> : BindInfoBase where T : class
{
    private readonly Func<T> _factoryA;
    private readonly Func<object[], T>? _factoryB;
    private T? _instance;

    public BindInfoFactory(DIContainer container, Func<T> create, Func<object[], T>? createWithArguments)
        : this(container, typeof(T), create, createWithArguments)
    {
    }

    protected BindInfoFactory(DIContainer container, Type serviceType, Func<T> create, Func<object[], T>? createWithArguments)
        : base(container, serviceType, typeof(T), isLazy: true)
    {
        _factoryA = create;
        _factoryB = createWithArguments;
    }

    public override object GetInstance() => IsSingleton ? _instance ??= _factoryA() : _factoryA();

    /// <summary>Always makes a new instance, and leaves the singleton alone.</summary>
    public override object GetInstance(object[] arguments)
    {
        if (_factoryB == null)
            throw new InvalidOperationException($"The binding of {ServiceType.FullName} takes no arguments.");

        return _factoryB(arguments);
    }
}

/// <summary>A binding whose instances are made on request and found under another type than their own.</summary>
public sealed class BindInfoFactory<TService, TImpl>(
    DIContainer container, Func<TImpl> create, Func<object[], TImpl>? createWithArguments)
    : BindInfoFactory<TImpl>(container, typeof(TService), create, createWithArguments)
    where TImpl : class, TService;
