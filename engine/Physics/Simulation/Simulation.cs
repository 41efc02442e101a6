/*
 * Step picks the dynamic bodies that need the solver, hands over the game's changes, copies nearby
 * solids in as barriers, advances the solver and writes the new velocities back. Show then moves
 * the nodes to poses predicted for a time after that step. A loose body's Loose property and its
 * entry in _loose are set by Admit and cleared by Release, so they must change together. The
 * solver's world is created when first needed, so a level in which nothing comes loose does
 * without one.
 */
using Jitter2;

namespace Zorvelkan.Engine;

/// <summary>Runs the solver for the bodies that are loose and the solids near them, and for nothing else.</summary>
internal sealed class Simulation(List<RigidBody> bodies, List<Collider> solids) : IDisposable
{
    // How far around the moving bodies solids are copied into the solver; more than anything travels in a step.
    private const float BarrierMargin = 2f;

    // A body that has fallen this far has left the world and is no longer moved.
    private const float AbyssY = -200f;

    /// <summary>
    /// Sorted by Depth, shallowest first, so that Show places a parent before its children.
    /// </summary>
    private readonly List<LooseBody> _loose = [];
    private readonly List<Barrier> _barriers = [];
    private readonly HashSet<Collider> _copiedSolids = [];
    private readonly List<Collider> _shovers = [];
    private Jitter2.World? _world;

    public int LooseBodyCount => _loose.Count;

    private Jitter2.World SolverWorld => _world ??= CreateSolverWorld(new ContactFilter());

    public static Jitter2.World CreateSolverWorld(ContactFilter? filter = null) => new()
    {
        BroadPhaseFilter = filter,
        SolveMode = SolveMode.Deterministic,
        SolverIterations = (solver: 6, relaxation: 2),
    };

    public void Step(float deltaTime)
    {
        UpdateLooseBodies();
        // When the last loose body has gone, one more step runs, in which UpdateBarriers clears
        // the barriers; after that, steps end here.
        if (_loose.Count == 0 && _barriers.Count == 0)
            return;

        foreach (var loose in _loose)
            loose.TakeChanges();
        UpdateBarriers(deltaTime);

        SolverWorld.Gravity = Physics.Gravity;
        SolverWorld.Step(deltaTime, multiThread: false);
        // ReportMotion leaves IsChanged alone, so the next TakeChanges does not mistake the
        // solver's own velocities for a change by the game.
        foreach (var loose in _loose)
            loose.ReportMotion();
    }

    public void Show(float timeSinceStep)
    {
        foreach (var loose in _loose)
            loose.Show(timeSinceStep);
    }

    /// <summary>Takes a body out of the solver, together with its joints.</summary>
    public void Release(RigidBody body)
    {
        if (body.Loose is not { } loose)
            return;

        // A body joined to this one compares copies in TakeChanges, so it rebuilds its joint once
        // this body has been admitted again.
        body.Loose = null;
        if (_loose.Remove(loose))
            SolverWorld.Remove(loose.Solver);
    }

    public void Dispose() => _world?.Dispose();

    private void UpdateLooseBodies()
    {
        FindShovers();
        foreach (var body in bodies)
        {
            // A body that merely slows to rest in the solver is not marked as changed, and so
            // stays loose.
            if (body.Loose is { } loose && (!CanMove(body) || (body.IsChanged && (body.IsAtRest || !loose.HasCurrentShapes))))
                Release(body);

            // A body just released for outdated shapes can be admitted again here, with a fresh
            // copy, in the same step.
            if (body.Loose is null && !body.IsKinematic && (body.IsAtRest ? IsShoved(body) : CanMove(body)))
                Admit(body);
        }
    }

    private static bool CanMove(RigidBody body) => !body.IsKinematic && body.Position.Y > AbyssY;

    private void FindShovers()
    {
        _shovers.Clear();
        foreach (var body in bodies)
        {
            if (!body.IsKinematic || !body.DetectCollisions)
                continue;

            foreach (var collider in body.Colliders)
            {
                if (!collider.IsTrigger)
                    _shovers.Add(collider);
            }
        }
    }

    private bool IsShoved(RigidBody body)
    {
        foreach (var collider in body.Colliders)
        {
            var bounds = collider.Bounds;
            foreach (var shover in _shovers)
            {
                if (shover.Bounds.Intersects(bounds) && Physics.DoLayersCollide(shover.Node.Layer, body.Node.Layer))
                    return true;
            }
        }

        return false;
    }

    private void Admit(RigidBody body)
    {
        var loose = body.Loose = new LooseBody(body, SolverWorld);
        // Walks back past deeper entries: a depth of 2 goes between 1 and 3, and after any other
        // 2.
        var index = _loose.Count;
        while (index > 0 && _loose[index - 1].Depth > loose.Depth)
            index--;
        _loose.Insert(index, loose);
    }

    private void UpdateBarriers(float deltaTime)
    {
        // Runs backwards because RemoveAt shifts later entries down. Distance is not tested again,
        // so a barrier stays while it qualifies and any body is loose.
        for (var i = _barriers.Count - 1; i >= 0; i--)
        {
            var barrier = _barriers[i];
            if (_loose.Count > 0 && IsBarrier(barrier.Collider))
            {
                barrier.Follow(deltaTime);
                continue;
            }

            _barriers.RemoveAt(i);
            _copiedSolids.Remove(barrier.Collider);
            SolverWorld.Remove(barrier.Solver);
        }

        if (_loose.Count == 0)
            return;

        var reach = MeasureReach();
        foreach (var solid in solids)
        {
            // Add comes last so that only solids passing the other tests are recorded; it returns
            // false for one already copied.
            if (IsBarrier(solid) && solid.Bounds.Intersects(reach) && _copiedSolids.Add(solid))
                _barriers.Add(new Barrier(solid, SolverWorld));
        }
    }

    /// <summary>
    /// A collider without a body passes, as does a kinematic body's; a dynamic body's colliders
    /// enter the solver through LooseBody instead.
    /// </summary>
    private static bool IsBarrier(Collider collider) => collider.IsLive && !collider.IsTrigger && collider.Body is not { IsKinematic: false };

    private Bounds MeasureReach()
    {
        // Starts inside out so that the first position sets both corners, which needs at least one
        // loose body. Centres at x 0 and 10 give a box from -2 to 12.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var loose in _loose)
        {
            min = Vector3.Min(min, loose.Solver.Position);
            max = Vector3.Max(max, loose.Solver.Position);
        }

        return new Bounds(min - new Vector3(BarrierMargin), max + new Vector3(BarrierMargin));
    }
}
