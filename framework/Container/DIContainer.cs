using System.Reflection;

namespace Rirud.Dependency;

/// <summary>Hands out objects by type, and builds them by resolving the parameters of their one public constructor.</summary>
public class DIContainer : IDisposable
{
    private readonly OrderedDictionary<Type, IBindInfo> _bindings = [];
    private readonly HashSet<IBindInfo> _lockedBindings = [];

    /// <summary>Once initialized the container is locked: it only resolves.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>This container's own bindings, in the order in which they were made.</summary>
    protected IEnumerable<IBindInfo> Bindings => _bindings.Values;

    public virtual void Initialize() => IsInitialized = true;

    public virtual void Dispose()
    {
        _bindings.Clear();
        _lockedBindings.Clear();
    }

    public IBinder Bind<T>() where T : class => Bind(() => Construct<T>([]), Construct<T>);

    public IBinder Bind<TService, TImpl>() where TImpl : class, TService =>
        Register(new BindInfoFactory<TService, TImpl>(this, () => Construct<TImpl>([]), Construct<TImpl>));

    public IBinder Bind<T>(Func<T> create, Func<object[], T>? createWithArguments) where T : class =>
        Register(new BindInfoFactory<T>(this, create, createWithArguments));

    public IInstanceBinder BindInstance<T>(T instance) where T : notnull => Register(new BindInfoInstance<T>(this, instance));

    public IInstanceBinder BindInstance<TService, TImpl>(TImpl instance) where TImpl : notnull, TService =>
        Register(new BindInfoInstance<TService, TImpl>(this, instance));

    public IInstanceBinder BindUntypedInstance(object instance) => Register(new BindInfoUntyped(this, instance));

    public object GetInstance(Type type) => Hold(type).GetInstance();

    /// <summary>Builds a new instance whose constructor takes the given arguments first.</summary>
    public object GetInstance(Type type, object[] arguments) => Hold(type).GetInstance(arguments);

    public T GetInstance<T>() => (T)GetInstance(typeof(T));

    public T GetInstance<T>(object[] arguments) => (T)GetInstance(typeof(T), arguments);

    public virtual bool HasBinding<T>() => _bindings.ContainsKey(typeof(T));

    public virtual IBindInfo GetBindInfo(Type type) =>
        _bindings.TryGetValue(type, out var binding) ? binding : throw new RirudException(this, $"No bindings for {type.FullName}");

    public List<IBindInfo> GetBindingsOfBase<T>() =>
        [.. Bindings.Where(binding => binding.ImplementationType.IsAssignableTo(typeof(T)))];

    /// <summary>The service types that derive directly from <typeparamref name="T"/>.</summary>
    public List<Type> GetTypesOfBase<T>() => [.. _bindings.Keys.Where(type => type.BaseType == typeof(T))];

    /// <summary>Frees the unique hold on an instance. A singleton stays cached, so the next request gets it again.</summary>
    public void ReleaseInstance(object instance)
    {
        if (_bindings.TryGetValue(instance.GetType(), out var binding))
            _lockedBindings.Remove(binding);
    }

    protected ConstructorInfo GetConstructor(Type type) =>
        type.GetConstructors() is [var constructor]
            ? constructor
            : throw new RirudException(this, $"Type {type.FullName} must have exactly one public constructor.");

    // Unwrapped, so that a failing constructor reports its own error.
    protected static object Invoke(ConstructorInfo constructor, object[] values) =>
        constructor.Invoke(BindingFlags.DoNotWrapExceptions, binder: null, values, culture: null);

    private DIBinder Register(IBindInfo binding)
    {
        if (IsInitialized)
            throw new RirudException(this, "DIContainer is locked, you can't add new bindings.");
        if (!_bindings.TryAdd(binding.ServiceType, binding))
            throw new RirudException(this, $"Service with type {binding.ServiceType.FullName} is already binded.");

        return new DIBinder(binding);
    }

    private IBindInfo Hold(Type type)
    {
        var binding = GetBindInfo(type);
        if (binding.IsUnique && !_lockedBindings.Add(binding))
            throw new RirudException(this, $"Service type {binding.ServiceType.FullName} is locked.");

        return binding;
    }

    private T Construct<T>(object[] arguments)
    {
        var constructor = GetConstructor(typeof(T));
        var parameters = constructor.GetParameters();
        if (arguments.Length > parameters.Length)
            throw new RirudException(this, $"Can't create {typeof(T).FullName} controller with {arguments.Length} arguments.");

        var values = new object[parameters.Length];
        for (var i = 0; i < values.Length; i++)
        {
            var parameterType = parameters[i].ParameterType;
            values[i] = i < arguments.Length ? CheckArgument<T>(arguments[i], parameterType) : GetInstance(parameterType);
        }

        return (T)Invoke(constructor, values);
    }

    private object CheckArgument<T>(object argument, Type parameterType)
    {
        var type = argument.GetType();
        if (type != parameterType && type.BaseType != parameterType)
            throw new RirudException(this, $"Can't create {typeof(T).FullName} controller with argument of type {type.FullName}.");

        return argument;
    }
}
