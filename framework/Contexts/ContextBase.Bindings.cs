using Rirud.Dependency;

namespace Rirud.Essence;

// What InstallBindings is written with. The searches cover the context's node and all below it, active or not.
public abstract partial class ContextBase
{
    private readonly List<MediatorBindInfo> _mediators = [];

    public IBinder Bind<T>() where T : class => Container.Bind<T>();

    public IBinder Bind<TService, TImpl>() where TImpl : class, TService => Container.Bind<TService, TImpl>();

    public IInstanceBinder BindInstance<T>(T instance) where T : notnull => Container.BindInstance(instance);

    public IInstanceBinder BindInstance<TService, TImpl>(TImpl instance) where TImpl : notnull, TService =>
        Container.BindInstance<TService, TImpl>(instance);

    /// <summary>A controller with one holder at a time. Without further options it is created at initialization.</summary>
    public IBinder BindController<T>() where T : Controller => Bind<T>().ForUniqueHolder();

    public IBinder BindController<TService, TImpl>() where TImpl : Controller, TService =>
        Bind<TService, TImpl>().ForUniqueHolder();

    public IBinder BindCommand<T>() where T : CommandBase => Bind<T>().AsMultiply();

    public IInstanceBinder BindFromHierarchy<T>() where T : class => BindInstance(FindInHierarchy<T>());

    public IInstanceBinder BindFromHierarchy<TService, TImpl>() where TImpl : class, TService =>
        BindInstance<TService, TImpl>(FindInHierarchy<TImpl>());

    /// <summary>Binds a <see cref="List{T}"/> of every such component.</summary>
    public IInstanceBinder BindListFromHierarchy<T>() where T : class =>
        BindInstance(Node.GetAllInChildren<T>(includeInactive: true));

    public IInstanceBinder BindEmptyList<T>() => BindInstance(new List<T>());

    /// <summary>Binds a <see cref="Factory{T}"/>, and answers every request for a <typeparamref name="T"/> from it.</summary>
    public IBinder BindFactory<T>(Template<T> template, string? name = null, Node? placeholder = null) where T : Component
    {
        var factory = new Factory<T>(template, placeholder, name);
        BindInstance(factory);
        return Container.Bind(factory.Create, createWithArguments: null).AsMultiply();
    }

    /// <summary>Gives every such view a controller of its own at initialization.</summary>
    public void BindMediator<TController, TView>() where TController : Controller where TView : Component
    {
        var views = Node.GetAllInChildren<TView>(includeInactive: true);
        if (views.Count == 0)
            throw new InvalidOperationException($"Can't find any components of type {typeof(TView).FullName} in hierarchy.");

        foreach (var view in views)
            _mediators.Add(new MediatorBindInfo(typeof(TController), typeof(TView), view));
    }

    /// <summary>Creates the controllers that were bound without options under the root, in binding order.</summary>
    public void CreateLazySingletonControllers()
    {
        foreach (var binding in Container.GetBindingsOfBase<Controller>())
        {
            if (binding.IsSingleton && binding.IsLazy)
                RootController.CreateController(binding.ServiceType);
        }
    }

    private T FindInHierarchy<T>() where T : class =>
        Node.GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"Can't find component {typeof(T).FullName} in hierarchy.");
}
