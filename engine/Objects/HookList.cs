/*
 * Raises one hook on its listed components in order, with a bit in ListedFor sparing Add a search
 * for duplicates. Disabled components stay listed until the next Run, which compacts the list in
 * place as it goes.
 */
namespace Zorvelkan.Engine;

/// <summary>The components that want one hook, in the order they were enabled.</summary>
internal sealed class HookList(FrameHooks hook, Action<Component> raise)
{
    private readonly List<Component> _components = [];

    public void Add(Component component)
    {
        if ((component.ListedFor & hook) != 0)
            return;

        component.ListedFor |= hook;
        _components.Add(component);
    }

    public void Run()
    {
        var kept = 0;
        // Count is read anew on each round, so a component added by a running hook is reached in
        // this same pass.
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            if (!component.IsActiveAndEnabled)
            {
                component.ListedFor &= ~hook;
                continue;
            }

            // As kept never exceeds i, no unread entry is overwritten.
            _components[kept++] = component;
            if (component.HasBegun)
                component.Guarded(raise);
        }

        _components.RemoveRange(kept, _components.Count - kept);
    }

    public void Clear() => _components.Clear();
}
