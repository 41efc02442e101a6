using Rirud.Dependency;

namespace Rirud.Essence;

/// <summary>A context's container, which also sees the bindings that other contexts have shared.</summary>
public sealed class MvcContainer : DIContainer
{
    private static readonly Dictionary<Type, IBindInfo> _crossContextBindings = [];

    static MvcContainer() => World.Resetting += _crossContextBindings.Clear;

    public override void Initialize()
    {
        base.Initialize();
        foreach (var binding in Bindings)
        {
            if (binding.IsCrossContext && !_crossContextBindings.TryAdd(binding.ServiceType, binding))
                throw new InvalidOperationException($"Type {binding.ServiceType.Name} already added to cross-context.");
        }
    }

    public override void Dispose()
    {
        // A container whose locking failed must not withdraw the binding that another one published.
        foreach (var binding in Bindings)
        {
            if (_crossContextBindings.GetValueOrDefault(binding.ServiceType) == binding)
                _crossContextBindings.Remove(binding.ServiceType);
        }

        base.Dispose();
    }

    public override bool HasBinding<T>() => _crossContextBindings.ContainsKey(typeof(T)) || base.HasBinding<T>();

    public override IBindInfo GetBindInfo(Type type) => _crossContextBindings.GetValueOrDefault(type) ?? base.GetBindInfo(type);

    /// <summary>Builds a controller of its own for one view; it is neither bound nor cached.</summary>
    public Controller CreateMediator(Type controllerType, Type viewType, Component view)
    {
        var constructor = GetConstructor(controllerType);
        var values = Array.ConvertAll(
            constructor.GetParameters(),
            parameter => parameter.ParameterType == viewType ? view : GetInstance(parameter.ParameterType));
        return (Controller)Invoke(constructor, values);
    }
}
