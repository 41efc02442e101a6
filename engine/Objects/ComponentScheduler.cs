/*
 * Decides by reflection which per-frame hooks a component type overrides, and lists its components
 * only for those. A component calls Enlist each time it starts running; each Run method then first
 * gives waiting components their begin hook and afterwards calls its own list. Node destruction is
 * queued separately and happens when RunDestroys is called. All state is static, so Reset has to
 * empty it.
 */
using System.Reflection;

namespace Zorvelkan.Engine;

/// <summary>Calls the start and per-frame hooks of the components that override them, and carries out deferred destroys.</summary>
internal static class ComponentScheduler
{
    /// <summary>
    /// Caches the reflection result per type; Reset keeps it because overrides depend on the type
    /// alone.
    /// </summary>
    private static readonly Dictionary<Type, FrameHooks> HooksByType = [];
    private static readonly Queue<Component> Beginners = [];
    private static readonly Queue<Node> Doomed = [];
    private static readonly HookList FixedSteps = new(FrameHooks.FixedStep, static component => component.RaiseFixedStep());
    private static readonly HookList Frames = new(FrameHooks.Frame, static component => component.RaiseFrame());
    private static readonly HookList Animations = new(FrameHooks.Animate, static component => component.OnAnimate());
    private static readonly HookList LateFrames = new(FrameHooks.LateFrame, static component => component.RaiseLateFrame());

    public static void Enlist(Component component)
    {
        var hooks = HooksOf(component.GetType());
        if (hooks == FrameHooks.None)
            return;

        // Enabling, disabling and enabling again before the next run queues the component twice;
        // Run skips the second entry.
        if (!component.HasBegun)
            Beginners.Enqueue(component);
        if ((hooks & FrameHooks.FixedStep) != 0)
            FixedSteps.Add(component);
        if ((hooks & FrameHooks.Frame) != 0)
            Frames.Add(component);
        if ((hooks & FrameHooks.Animate) != 0)
            Animations.Add(component);
        if ((hooks & FrameHooks.LateFrame) != 0)
            LateFrames.Add(component);
    }

    public static void RunFixedStep() => Run(FixedSteps);

    public static void RunFrame() => Run(Frames);

    public static void RunAnimation() => Run(Animations);

    public static void RunLateFrame() => Run(LateFrames);

    public static void DestroyLater(Node node) => Doomed.Enqueue(node);

    public static void RunDestroys()
    {
        // Nodes queued by destroy hooks during this loop are destroyed in the same call.
        while (Doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    /// <summary>Calls a rare hook on the components of every active node.</summary>
    public static void Broadcast(Action<Component> hook)
    {
        foreach (var component in SceneLoader.FindAll<Component>())
        {
            // An earlier hook in this loop may have destroyed a component that was already
            // collected.
            if (!component.IsDestroyed)
                component.Guarded(hook);
        }
    }

    public static void Reset()
    {
        Beginners.Clear();
        Doomed.Clear();
        FixedSteps.Clear();
        Frames.Clear();
        Animations.Clear();
        LateFrames.Clear();
    }

    private static void Run(HookList list)
    {
        while (Beginners.TryDequeue(out var component))
        {
            // A component disabled while waiting is dropped here, and enabling it again enlists it
            // anew.
            if (component.HasBegun || !component.IsActiveAndEnabled)
                continue;

            // Set before the call, so a begin hook that throws is logged and not repeated.
            component.HasBegun = true;
            component.Guarded(static beginner => beginner.RaiseBegin());
        }

        list.Run();
    }

    private static FrameHooks HooksOf(Type type)
    {
        if (HooksByType.TryGetValue(type, out var hooks))
            return hooks;

        foreach (var hook in Enum.GetValues<FrameHooks>())
        {
            // The enum names must match the hook names: Frame finds OnFrame. A method still
            // declared by Component is the empty default, so it does not count.
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method != null && method.DeclaringType != typeof(Component))
                hooks |= hook;
        }

        return HooksByType[type] = hooks;
    }
}
