using System.Runtime.CompilerServices;
using Zorvelkan.Harness;

namespace Zorvelkan.Playtest;

/// <summary>A player that may read the game's state, but acts only through the pointer.</summary>
public sealed class Bot(HeadlessGame game)
{
    private const float LevelSeconds = 240;

    private readonly Dictionary<Type, Component?> _views = [];
    private List<Tactic> _tactics = [];
    private GameplayContext? _context;
    private Tactic? _current;
    private float _noticedAt;
    private int _wins;
    private int _losses;

    public HeadlessGame Game { get; } = game;

    public Finger Finger { get; } = new();

    public Skill Skill { get; set; } = Skill.Expert;

    /// <summary>Whether it takes what a video pays for, the revive among it, or declines.</summary>
    public bool WatchesVideos { get; set; }

    /// <summary>Whether it spends its gems on upgrades before it starts a run.</summary>
    public bool BuysUpgrades { get; set; }

    /// <summary>Has it shun its own colour and seek the others, to arrive too small for a wall or a fight.</summary>
    public bool StaysSmall { get; set; }

    /// <summary>The x that it keeps to, whatever lies there; without one it picks its own way.</summary>
    public float? Lane { get; set; }

    /// <summary>What ended the last run that was lost while it played.</summary>
    public FailType? LastFail { get; private set; }

    /// <summary>What it is running into on purpose.</summary>
    internal Component? Quarry { get; private set; }

    /// <summary>Makes its move and runs one frame.</summary>
    public void Step()
    {
        if (_context != Game.Context)
            Join(Game.Context);

        var tactic = _tactics.Find(static tactic => tactic.Applies);
        if (tactic != _current)
            (_current, _noticedAt) = (tactic, Clock.UnscaledTime);

        if (tactic != null && Clock.UnscaledTime - _noticedAt >= Skill.ReactionDelay)
            tactic.Act();
        else
            Finger.Lift();

        Game.Step();
        Game.ThrowOnErrors();
    }

    /// <summary>Plays for a span of real time.</summary>
    public void Play(float seconds)
    {
        for (var frames = Maths.RoundToInt(seconds / HeadlessHost.FrameTime); frames > 0; frames--)
            Step();
    }

    /// <summary>Plays until the condition holds. The finger may be left down, in the middle of a drag.</summary>
    public void PlayUntil(
        Func<bool> condition, float timeoutSeconds = LevelSeconds, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var played = 0f; !condition(); played += HeadlessHost.FrameTime)
        {
            if (played >= timeoutSeconds)
                throw new TimeoutException($"Still not true after {timeoutSeconds} s of play: {description}. {Describe()}");

            Step();
        }
    }

    /// <summary>Plays until the event has been dispatched, and stops at the end of that frame.</summary>
    public void PlayUntil(RirudEvent @event, [CallerArgumentExpression(nameof(@event))] string description = "")
    {
        var seen = Game.Record(@event);
        PlayUntil(() => seen.Count > 0, description: description);
    }

    /// <summary>Plays until the event has been dispatched, and returns its payload.</summary>
    public T PlayUntil<T>(RirudEvent<T> @event, [CallerArgumentExpression(nameof(@event))] string description = "")
    {
        var seen = Game.Record(@event);
        PlayUntil(() => seen.Count > 0, description: description);
        return seen[0];
    }

    /// <summary>Plays until a view of the scene is shown, and leaves it to the caller.</summary>
    public T PlayUntilShown<T>() where T : Component
    {
        var view = Game.Get<T>();
        PlayUntil(() => view.Node.ActiveInHierarchy, description: $"a {typeof(T).Name} is shown");
        LetGo();
        return view;
    }

    /// <summary>Plays until the hero stands before his opponent, with no blow struck.</summary>
    public void RunToFight()
    {
        PlayUntil(() => Game.Model.HeroState == HeroState.Attack);
        LetGo();
    }

    /// <summary>Plays until the run is won or lost, and says whether it was won. The popups are left to the caller.</summary>
    public bool PlayRun()
    {
        var (wins, losses) = (_wins, _losses);
        PlayUntil(() => _wins > wins || _losses > losses, description: "the run is won or lost");
        LetGo();
        return _wins > wins;
    }

    /// <summary>Plays, through every popup and any lost attempt, until the next level waits for its first tap.</summary>
    public void PlayLevel()
    {
        var level = Game.Model.Level;
        PlayUntil(() => Game.Model.Level > level && Game.Model.HeroState == HeroState.Idle, description: "the next level is loaded");
        LetGo();
    }

    /// <summary>Plays as usual up to the next such thing on the road, then heads straight into it.</summary>
    /// <remarks>It returns when the hero is stopped there or has gone past.</remarks>
    public T RunInto<T>(Func<T, bool>? which = null) where T : Component
    {
        var model = Game.Model;
        var quarry = Game.All<T>().Where(each => each.Node.Position.Z > model.HeroPosition.Z && which?.Invoke(each) != false)
            .MinBy(each => each.Node.Position.Z) ?? throw new InvalidOperationException($"No such {typeof(T).Name} lies ahead. {Describe()}");
        var farEnd = quarry.Node.GetAllInChildren<Collider>().Select(collider => collider.Bounds.Max.Z).Append(quarry.Node.Position.Z).Max();

        Quarry = quarry;
        PlayUntil(
            () => model.HeroPosition.Z > farEnd || model.HeroState is not (HeroState.Idle or HeroState.Running or HeroState.Revive),
            description: $"the hero has met the {typeof(T).Name}");
        Quarry = null;
        LetGo();
        return quarry;
    }

    /// <summary>Plays until no popup has been open for a while, without starting the run.</summary>
    public void ClosePopups()
    {
        const float quietSeconds = 1;
        if (_context != Game.Context)
            Join(Game.Context);

        do
        {
            PlayUntil(() => !IsPopupOpen(), description: "the popups are closed");
            LetGo();
            Game.Run(quietSeconds);
        }
        while (IsPopupOpen());

        bool IsPopupOpen() => _tactics.Exists(static tactic => tactic.Urgency >= Urgency.Popup && tactic.Applies);
    }

    /// <summary>Finishes its gesture and lifts the finger, so that the caller can use the pointer.</summary>
    public void LetGo()
    {
        while (Input.IsPointerHeld)
        {
            Finger.Lift();
            Game.Step();
        }
    }

    /// <summary>A view that lasts as long as the scene, searched for only once; none if this build has no such view.</summary>
    internal T? Find<T>() where T : Component
    {
        if (!_views.TryGetValue(typeof(T), out var view))
            _views[typeof(T)] = view = SceneLoader.Find<T>(includeInactive: true);

        return (T?)view;
    }

    private void Join(GameplayContext context)
    {
        _context = context;
        _views.Clear();
        Finger.Forget();
        _tactics = [.. Subclasses.Create<Tactic>().OrderByDescending(tactic => tactic.Urgency)];
        _tactics.ForEach(tactic => tactic.Bot = this);
        context.RootController.AddListener(LevelEvents.Completed, () => _wins++);
        context.RootController.AddListener(LevelEvents.Failed, failType => (LastFail, _losses) = (failType, _losses + 1));
    }

    private string Describe() =>
        $"Counter {Game.Model.Level}: the hero is {Game.Model.HeroState} at {Game.Model.HeroPosition:F1}, size {Game.Model.HeroLevel}; "
        + $"tactic {_current?.GetType().Name ?? "none"}; {_losses} runs lost{(LastFail is { } fail ? $", the last to {fail}" : "")}.";
}
