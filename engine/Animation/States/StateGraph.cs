namespace Zorvelkan.Engine;

/// <summary>The states of an animator and the ways between them; it starts in the state added first.</summary>
public sealed class StateGraph
{
    private readonly List<State> _states = [];
    private readonly List<Way> _ways = [];

    internal IReadOnlyList<State> States => _states;

    public StateGraph Add(string name, AnimationClip clip, params StateBehaviour[] behaviours)
    {
        _states.Add(new State(name, Animator.Hash(name), clip, behaviours));
        return this;
    }

    /// <summary>The trigger leads to a state, from the given one or from any; it restarts a state that is playing.</summary>
    public StateGraph OnTrigger(string trigger, string to, float fadeSeconds = 0, string? from = null)
    {
        _ways.Add(new Way(from == null ? null : Named(from), Animator.Hash(trigger), Named(to), fadeSeconds));
        return this;
    }

    /// <summary>One state leads to another once its clip has played through.</summary>
    public StateGraph OnFinished(string from, string to, float fadeSeconds = 0)
    {
        _ways.Add(new Way(Named(from), null, Named(to), fadeSeconds));
        return this;
    }

    /// <summary>The first way out of the state for a trigger or, without one, for the end of its clip.</summary>
    internal Way? Find(State from, int? trigger)
    {
        foreach (var way in _ways)
        {
            if (way.Trigger == trigger && (way.From == null || ReferenceEquals(way.From, from)))
                return way;
        }

        return null;
    }

    private State Named(string name) =>
        _states.Find(state => state.Name == name) ?? throw new ArgumentException($"There is no state named \"{name}\".");

    internal sealed record State(string Name, int Hash, AnimationClip Clip, StateBehaviour[] Behaviours);

    internal sealed record Way(State? From, int? Trigger, State To, float FadeSeconds);
}
