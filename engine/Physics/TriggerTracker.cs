/*
 * Each step gathers the current overlaps in _found and compares them with _open, the pairs already
 * announced, to tell listeners of an enter, a stay or an exit. The search starts from the
 * colliders of kinematic bodies that detect collisions; Physics.FindNear supplies candidates,
 * which are then tested exactly. Only _open carries over between steps, while the other lists are
 * scratch space refilled by the search.
 */
using System.Runtime.InteropServices;

namespace Zorvelkan.Engine;

/// <summary>Finds which triggers the kinematic bodies overlap at each step, and tells the listeners what changed.</summary>
internal sealed class TriggerTracker(List<RigidBody> bodies)
{
    private readonly List<ConvexCollider> _movers = [];
    private readonly List<Overlap> _found = [];
    private readonly List<Overlap> _open = [];
    private readonly List<Collider> _near = [];

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    public void Step()
    {
        FindOverlaps();

        // Enters come first, so that walking from one volume into the next never counts as being in neither.
        foreach (var overlap in _found)
        {
            // An earlier listener may have switched one of the two off.
            if (!overlap.First.IsLive || !overlap.Second.IsLive)
                continue;

            // Contains goes by Overlap.Equals, so a pair found the other way round than last step
            // still counts as a stay.
            var isNew = !_open.Contains(overlap);
            if (isNew)
                _open.Add(overlap);
            Report(overlap, isNew ? Phase.Enter : Phase.Stay);
        }

        // Backwards because of RemoveAt, so the latest pair to open is the first to close. A pair
        // whose collider a listener switched off during this step is still in _found, so its exit
        // waits for a later step.
        for (var i = _open.Count - 1; i >= 0; i--)
        {
            var overlap = _open[i];
            if (_found.Contains(overlap))
                continue;

            _open.RemoveAt(i);
            Report(overlap, Phase.Exit);
        }
    }

    private void FindOverlaps()
    {
        _found.Clear();
        _movers.Clear();
        foreach (var body in bodies)
        {
            if (body.IsKinematic && body.DetectCollisions)
                _movers.AddRange(body.Colliders);
        }

        if (_movers.Count == 0)
            return;

        // A pair needs at least one trigger, so other solids are worth searching only if some
        // mover is a trigger itself.
        var isAnyMoverTrigger = false;
        foreach (var mover in _movers)
            isAnyMoverTrigger |= mover.IsTrigger;

        FindOverlapsWith(triggers: true);
        if (isAnyMoverTrigger)
            FindOverlapsWith(triggers: false);
    }

    /// <summary>Asks the tree for what lies about each mover, and reports in the order of registration, then of the movers.</summary>
    private void FindOverlapsWith(bool triggers)
    {
        // Marks where this pass's overlaps begin; those of an earlier pass are neither replaced
        // nor reordered.
        var first = _found.Count;
        for (var i = 0; i < _movers.Count; i++)
        {
            var mover = _movers[i];
            var bounds = mover.Bounds;
            _near.Clear();
            Physics.FindNear(bounds, triggers, _near);
            foreach (var collider in _near)
            {
                // Leaves colliders without a body and those of kinematic bodies; loose bodies do
                // not set off triggers.
                if (!collider.IsLive || collider.Body is { IsKinematic: false } || collider is not ConvexCollider volume)
                    continue;

                if (!CanMeet(mover, volume) || !bounds.Intersects(volume.Bounds) || !mover.Overlaps(volume))
                    continue;

                // Two moving triggers find each other twice; the one met first in that order tells of it.
                var overlap = new Overlap(volume, mover, i);
                // Say mover 0 has sequence 5 and mover 1 has sequence 3. Mover 0 finds the pair
                // with 3 as First, mover 1 with 5 as First; the lower sequence wins, so the first
                // finding is kept.
                var known = _found.IndexOf(overlap);
                if (known < 0)
                    _found.Add(overlap);
                else if (known >= first && OverlapOrder.Compare(overlap, _found[known]) < 0)
                    _found[known] = overlap;
            }
        }

        if (_found.Count - first > 1)
            CollectionsMarshal.AsSpan(_found)[first..].Sort(OverlapOrder.Compare);
    }

    /// <summary>
    /// Comparing bodies also keeps a mover from meeting itself or another collider of its own body.
    /// </summary>
    private static bool CanMeet(Collider mover, Collider other) =>
        (mover.IsTrigger || other.IsTrigger) && mover.Body != other.Body && Physics.DoLayersCollide(mover.Node.Layer, other.Node.Layer);

    private static void Report(Overlap overlap, Phase phase)
    {
        Tell(overlap.First, overlap.Second, phase);
        Tell(overlap.Second, overlap.First, phase);
    }

    private static void Tell(Collider collider, Collider other, Phase phase)
    {
        var hasListener = false;
        // Climbs from the collider to the nearest node that has a listener, and tells the enabled
        // ones there. A disabled listener gets no call but still ends the climb, so ancestors
        // above it hear nothing.
        for (var node = collider.Node; node is not null && !hasListener; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not ITriggerListener listener)
                    continue;

                hasListener = true;
                if (components[i].IsActiveAndEnabled)
                    Call(listener, other, phase);
            }
        }
    }

    /// <summary>
    /// An exception is logged and goes no further, so one failing listener does not keep the others
    /// from being told.
    /// </summary>
    private static void Call(ITriggerListener listener, Collider other, Phase phase)
    {
        try
        {
            if (phase == Phase.Enter)
                listener.OnTriggerEnter(other);
            else if (phase == Phase.Stay)
                listener.OnTriggerStay(other);
            else
                listener.OnTriggerExit(other);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Two colliders, in either order, and the mover among them that found the other.</summary>
    private readonly record struct Overlap(Collider First, Collider Second, int MoverIndex = 0)
    {
        /// <summary>
        /// MoverIndex is left out because the same pair may be found by a different mover in
        /// another step, and must still match its entry in _open.
        /// </summary>
        public bool Equals(Overlap other) =>
            (First == other.First && Second == other.Second) || (First == other.Second && Second == other.First);

        /// <summary>
        /// Exclusive or gives the same result in either order, as Equals demands.
        /// </summary>
        public override int GetHashCode() => First.GetHashCode() ^ Second.GetHashCode();
    }

    private static class OverlapOrder
    {
        public static readonly Comparison<Overlap> Compare = static (x, y) =>
            x.First.Sequence != y.First.Sequence ? x.First.Sequence.CompareTo(y.First.Sequence) : x.MoverIndex.CompareTo(y.MoverIndex);
    }
}
