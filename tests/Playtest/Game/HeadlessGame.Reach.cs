namespace Zorvelkan.Playtest;

// Finding the game's objects, pressing them and listening to its events.
public sealed partial class HeadlessGame
{
    /// <summary>A component (active or not), a controller, or whatever else the container holds: settings, services, lists.</summary>
    public T Get<T>() where T : class
    {
        if (typeof(T).IsAssignableTo(typeof(Component)))
            return SceneLoader.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"No scene holds a {typeof(T).Name}.");

        return Descendants(Context.RootController).OfType<T>().FirstOrDefault() ?? Context.Container.GetInstance<T>();
    }

    /// <summary>Every such component on an active node.</summary>
    public List<T> All<T>() where T : Component => SceneLoader.FindAll<T>();

    public bool IsShown<T>() where T : Component => SceneLoader.Find<T>() != null;

    /// <summary>Plays on until such a component is on an active node.</summary>
    public T WaitFor<T>(float timeoutSeconds = 30) where T : Component
    {
        RunUntil(IsShown<T>, timeoutSeconds, $"a {typeof(T).Name} is shown");
        return SceneLoader.Find<T>()!;
    }

    /// <summary>Plays on until a press in the middle of the control would reach it, then taps there.</summary>
    public void Click(Component control, float timeoutSeconds = 10) => Click(control.Node, timeoutSeconds);

    /// <inheritdoc cref="Click(Component, float)"/>
    public void Click(Node control, float timeoutSeconds = 10)
    {
        var rect = (UiNode)control;
        RunUntil(() => HitTest.CanPress(rect), timeoutSeconds, $"{rect.Path} can be pressed");
        Tap(rect.ScreenRect.Center);
    }

    /// <summary>Taps the middle of the control at once, whether or not it takes presses.</summary>
    public void TapOn(Control control) => Tap(control.Rect.ScreenRect.Center);

    /// <summary>For setting a scene that play would take long to reach; what a player does goes through the pointer.</summary>
    public void Dispatch(RirudEvent @event)
    {
        using var scope = new MainThreadScope();
        Context.DispatchEvent(@event);
    }

    /// <inheritdoc cref="Dispatch(RirudEvent)"/>
    public void Dispatch<T>(RirudEvent<T> @event, T value)
    {
        using var scope = new MainThreadScope();
        Context.DispatchEvent(@event, value);
    }

    /// <summary>A list that gains the frame's number each time the event is dispatched from now on.</summary>
    public List<long> Record(RirudEvent @event)
    {
        var frames = new List<long>();
        Context.RootController.AddListener(@event, () => frames.Add(Clock.FrameCount));
        return frames;
    }

    /// <summary>A list that gains the payload each time the event is dispatched from now on.</summary>
    public List<T> Record<T>(RirudEvent<T> @event)
    {
        var payloads = new List<T>();
        Context.RootController.AddListener(@event, payload => payloads.Add(payload));
        return payloads;
    }

    private static IEnumerable<Controller> Descendants(Controller parent) =>
        parent.Children.SelectMany(child => Descendants(child).Prepend(child));
}
