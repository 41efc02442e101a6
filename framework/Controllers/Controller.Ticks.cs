/*
 * Carries the three ticks from the context's root down the controller tree. Each parent keeps one
 * list per kind of tick, which AddToTickLists fills when a child is attached and
 * RemoveFromTickLists or ClearTickLists empties when children are removed. A walk therefore ticks
 * through its own list and descends through Children.
 */
namespace Rirud.Essence;

// The three tick walks. A parent ticks its children in attach order and only then enters their subtrees. The lists are
// read anew at every step, because controllers attach and remove each other, and themselves, while they are ticked.
public abstract partial class Controller
{
    /// <summary>
    /// Stays in attach order: an insertion index or an events priority reorders Children, not this
    /// list.
    /// </summary>
    private List<IUpdatable> UpdatableChildren { get; } = [];

    private List<ILateUpdatable> LateUpdatableChildren { get; } = [];

    private List<IFixedUpdatable> FixedUpdatableChildren { get; } = [];

    internal void UpdateChildren(float dt)
    {
        // This tests the field, while the loop below asks the child's IsActive, which a subclass
        // can override.
        if (!_isActive)
            return;

        for (var i = 0; i < UpdatableChildren.Count; i++)
        {
            if (UpdatableChildren[i].IsActive)
                UpdatableChildren[i].Update(dt);
        }

        for (var i = 0; i < Children.Count; i++)
        {
            // A childless controller has nothing to walk; its own tick was already given above.
            if (Children[i].Children.Count > 0)
                Children[i].UpdateChildren(dt);
        }
    }

    internal void LateUpdateChildren(float dt)
    {
        if (!_isActive)
            return;

        for (var i = 0; i < LateUpdatableChildren.Count; i++)
        {
            if (LateUpdatableChildren[i].IsActive)
                LateUpdatableChildren[i].LateUpdate(dt);
        }

        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].Children.Count > 0)
                Children[i].LateUpdateChildren(dt);
        }
    }

    internal void FixedUpdateChildren()
    {
        if (!_isActive)
            return;

        for (var i = 0; i < FixedUpdatableChildren.Count; i++)
        {
            if (FixedUpdatableChildren[i].IsActive)
                FixedUpdatableChildren[i].FixedUpdate();
        }

        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].Children.Count > 0)
                Children[i].FixedUpdateChildren();
        }
    }

    /// <summary>
    /// The tests are independent, so a child with two of the interfaces joins two lists.
    /// </summary>
    private void AddToTickLists(Controller child)
    {
        if (child is IUpdatable updatable)
            UpdatableChildren.Add(updatable);
        if (child is ILateUpdatable lateUpdatable)
            LateUpdatableChildren.Add(lateUpdatable);
        if (child is IFixedUpdatable fixedUpdatable)
            FixedUpdatableChildren.Add(fixedUpdatable);
    }

    /// <summary>
    /// Must mirror AddToTickLists, or a detached child would go on being ticked.
    /// </summary>
    private void RemoveFromTickLists(Controller child)
    {
        if (child is IUpdatable updatable)
            UpdatableChildren.Remove(updatable);
        if (child is ILateUpdatable lateUpdatable)
            LateUpdatableChildren.Remove(lateUpdatable);
        if (child is IFixedUpdatable fixedUpdatable)
            FixedUpdatableChildren.Remove(fixedUpdatable);
    }

    private void ClearTickLists()
    {
        UpdatableChildren.Clear();
        LateUpdatableChildren.Clear();
        FixedUpdatableChildren.Clear();
    }
}
