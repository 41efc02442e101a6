namespace Rirud.Essence;

// Attaching, detaching and creating children.
public abstract partial class Controller
{
    private const int Append = -1;

    /// <summary>The children in the order in which they receive events. Every change replaces the list.</summary>
    public List<Controller> Children { get; private set; } = [];

    public Controller? Parent { get; private set; }

    public ControllerEventPriority EventsPriority { get; private set; } = ControllerEventPriority.Regular;

    /// <summary>Attaches a child at the index, or behind the others when the index is negative.</summary>
    public void AddController(Controller controller, int index = Append)
    {
        if (controller._context == null)
            controller._context = _context;
        else if (controller._context != _context)
            throw new InvalidOperationException("Can't add controller with different context.");

        controller.RemoveFromParentController(dispose: false);
        controller.Parent = this;
        if (IsInitialized)
            controller.Initialize();

        List<Controller> children = [.. Children];
        children.Insert(index < 0 ? children.Count : index, controller);
        SetChildren(children);
        AddToTickLists(controller);
    }

    public void RemoveController(Controller controller, bool dispose)
    {
        SetChildren(Children.Where(child => child != controller));
        controller.Parent = null;
        RemoveFromTickLists(controller);
        if (dispose)
            controller.Dispose();
    }

    public void RemoveFromParentController(bool dispose) => Parent?.RemoveController(this, dispose);

    public void RemoveAllControllers(bool dispose)
    {
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            child.Parent = null;
            if (dispose)
                child.Dispose();
        }

        Children.Clear();
        ClearTickLists();
    }

    public void SetEventsPriority(ControllerEventPriority priority)
    {
        EventsPriority = priority;
        Parent?.SetChildren(Parent.Children);
    }

    public Controller CreateController(Type type)
    {
        if (ContainerForChild(type).GetInstance(type) is not Controller controller)
            throw new InvalidOperationException($"Type {type.Name} is not Controller.");

        AddController(controller);
        return controller;
    }

    public T CreateController<T>() where T : Controller => CreateControllerAt<T>(Append);

    /// <summary>Creates a child whose constructor takes the given arguments first and the rest from the container.</summary>
    public T CreateController<T>(params object[] parameters) where T : Controller => CreateControllerAt<T>(Append, parameters);

    public T CreateControllerAt<T>(int index) where T : Controller => Attach(ContainerWith<T>().GetInstance<T>(), index);

    public T CreateControllerAt<T>(int index, params object[] parameters) where T : Controller =>
        Attach(ContainerWith<T>().GetInstance<T>(parameters), index);

    public T CreateCommand<T>() where T : CommandBase
    {
        var command = Context.Container.GetInstance<T>();
        command.SetContext(Context);
        return command;
    }

    private T Attach<T>(T controller, int index) where T : Controller
    {
        AddController(controller, index);
        return controller;
    }

    private MvcContainer ContainerForChild(Type type) =>
        _context?.Container
        ?? throw new InvalidOperationException($"Can't create child controllers for {type.Name} before initialization.");

    private MvcContainer ContainerWith<T>()
    {
        var container = ContainerForChild(typeof(T));
        if (!container.HasBinding<T>())
            throw new InvalidOperationException($"There is no bindigns for {typeof(T).Name}.");

        return container;
    }

    // OrderBy is stable, so children of one priority keep their order.
    private void SetChildren(IEnumerable<Controller> children) => Children = [.. children.OrderBy(child => child.EventsPriority)];

    // Visits the list as it stands now: attaching or detaching meanwhile replaces the list and leaves this one alone.
    private void VisitChildren(Action<Controller> visit)
    {
        var children = Children;
        for (var i = 0; i < children.Count; i++)
            visit(children[i]);
    }
}
