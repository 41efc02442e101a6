/*
 * Hooks into a running game and throws a SoakFault as soon as a frame ends in a state that must
 * not occur. Cheap checks of the model, the popups and the order of events run every frame, while
 * a round through all nodes and the player's possessions comes every 120 frames. Event listeners
 * only move turnstiles; their complaints are thrown at the end of the frame. All references belong
 * to one launch of the game, so a relaunch has to go through this class, which then joins the game
 * afresh.
 */
namespace Zorvelkan.Playtest;

/// <summary>Checks after every frame what must hold whatever the player does.</summary>
internal sealed class Inspector
{
    private const int FramesBetweenRounds = 120;
    private const float PopupLeavingSeconds = 0.5f;

    private readonly HeadlessGame _game;
    private readonly List<Turnstile> _turnstiles = [];
    private GameModel _model = null!;
    private ChestRoomModel _chestRoom = null!;
    private List<Component> _popups = [];
    /// <summary>
    /// The possessions at the last round or join, which the next round compares with.
    /// </summary>
    private Possessions _lastSeen;
    private bool _wasAskedToLeave;
    private float _coveredSeconds;

    public Inspector(HeadlessGame game)
    {
        _game = game;
        Join();
    }

    /// <summary>Quits and starts again, which must cost the player nothing.</summary>
    public void Relaunch(TimeSpan away)
    {
        var before = Possessions.Of(_game);
        // Inspect must not run on the old references while the game restarts. Join subscribes it
        // again, and without this line it would then run twice a frame and count covered time
        // double.
        _game.FrameEnded -= Inspect;
        _game.Relaunch(away);
        _game.WaitForLevel();
        Possessions.Of(_game).MustInclude(before, "by quitting");
        Join();
    }

    /// <summary>
    /// One sum is enough: a NaN or infinite part makes it non-finite, and opposite infinities add
    /// up to NaN.
    /// </summary>
    private static bool IsFinite(Vector3 vector) => float.IsFinite(vector.X + vector.Y + vector.Z);

    private void Join()
    {
        (_model, _chestRoom, _lastSeen) = (_game.Model, _game.Get<ChestRoomModel>(), Possessions.Of(_game));
        (_wasAskedToLeave, _coveredSeconds) = (false, 0);
        // Hidden popups are included because the list is not built again until the next join, and
        // they may be shown by then.
        _popups = SceneLoader.FindAll<Component>(includeInactive: true).FindAll(view => view is BasePopupView or SkinShopPopupView or RateUsPopupView);
        _turnstiles.Clear();
        _game.FrameEnded += Inspect;

        var events = _game.Context.RootController;
        // A start opens the way to one end, completed or failed. A revival opens it again, because
        // the revived run has an end of its own.
        var end = Guard("A run ends twice.", LevelEvents.Started);
        events.AddListener(GameEvents.Revive, _ => end.Open());
        events.AddListener(LevelEvents.Completed, end.Pass);
        events.AddListener(LevelEvents.Failed, _ => end.Pass());

        // Opened by hand, since Failed carries an argument and Guard takes only an opener without
        // one. Revival and restart share the turnstile, so one loss allows just one of them.
        var answer = Guard("A loss is answered twice.");
        events.AddListener(LevelEvents.Failed, _ => answer.Open());
        events.AddListener(GameEvents.Revive, _ => answer.Pass());
        events.AddListener(LevelEvents.Restart, answer.Pass);

        // Watching the video and declining it are two ways to make the same claim, so they share
        // one turnstile.
        var claim = Guard("A win is claimed twice.", LevelEvents.Completed);
        events.AddListener(GameEvents.WinPopupAdsShown, claim.Pass);
        events.AddListener(GameEvents.WinPopupAdsCanceled, claim.Pass);

        var prizes = Guard("The chest room pays twice.", ChestRoomEvents.Enter);
        events.AddListener(ChestRoomEvents.ClaimPrizes, _ => prizes.Pass());
        events.AddListener(GameEvents.CtaWheelClaimRewards, Guard("The wheel pays twice.", LevelEvents.Completed).Pass);
        events.AddListener(LevelEvents.Next, Guard("A level is skipped.", LevelEvents.Completed).Pass);
    }

    private Turnstile Guard(string complaint, RirudEvent? opener = null)
    {
        var turnstile = new Turnstile(complaint);
        if (opener != null)
            _game.Context.RootController.AddListener(opener, turnstile.Open);
        _turnstiles.Add(turnstile);
        return turnstile;
    }

    private void Inspect()
    {
        _game.ThrowOnErrors();
        // The complaint is raised here and not in the listener, so it reaches the caller as a
        // fault of this frame.
        if (_turnstiles.Find(static turnstile => turnstile.Complaint != null) is { } forced)
            throw Fault(forced.Complaint!);
        if (_model.GemsBalance < 0 || _chestRoom.KeysBalance < 0)
            throw Fault($"The player has {_model.GemsBalance} gems and {_chestRoom.KeysBalance} keys.");
        if (!IsFinite(_model.HeroPosition) || !float.IsFinite(_model.HeroHealth + _model.HeroPower + _model.BossHealth + _model.ActiveMultiplier))
            throw Fault("The model holds a value that is not a number.");
        // Compares with the dialog's state in the frame before, so time may still pass in the
        // frame in which the dialog opens. The field must therefore be updated after this check.
        if (_wasAskedToLeave && NxExit.IsActive && Clock.DeltaTime > 0)
            throw Fault("The world moves behind the exit dialog.");

        _wasAskedToLeave = NxExit.IsActive;
        CheckRunIsInSight();
        if (Clock.FrameCount % FramesBetweenRounds == 0)
            MakeRound();
    }

    private void MakeRound()
    {
        var now = Possessions.Of(_game);
        // Gems may be spent in play, so they are left out by setting them to 0; everything else
        // seen in the last round must still be there. Relaunch compares the gems as well.
        now.MustInclude(_lastSeen with { Gems = 0 }, "in play");
        _lastSeen = now;
        foreach (var root in SceneLoader.AllRoots())
            Inspect(root);
    }

    private void CheckRunIsInSight()
    {
        // A popup may overlap the run briefly while it leaves. With frames of 0.125 seconds, four
        // covered frames reach exactly 0.5 and pass, and the fifth throws. A frame without cover,
        // or one in which time stands still, sets the count back to 0, but a change from one popup
        // to another does not.
        var cover = _model.HeroState == HeroState.Running && Clock.DeltaTime > 0 ? _popups.Find(static popup => popup.Node.ActiveInHierarchy) : null;
        _coveredSeconds = cover == null ? 0 : _coveredSeconds + Clock.DeltaTime;
        if (_coveredSeconds > PopupLeavingSeconds)
            throw Fault($"The run goes on behind {cover!.Node.Path}.");
    }

    private void Inspect(Node node)
    {
        // An inactive node ends the walk for its whole subtree, so hidden screens are not checked.
        if (!node.ActiveSelf)
            return;

        if (!IsFinite(node.LocalPosition) || !IsFinite(node.LocalScale) || !float.IsFinite(node.LocalRotation.LengthSquared()))
            throw Fault($"The pose of {node.Path} is not a number.");
        if (node.Get<Label>()?.Text is { } text && text.Contains("NaN"))
            throw Fault($"{node.Path} reads \"{text}\".");

        for (var i = 0; i < node.Children.Count; i++)
            Inspect(node.Children[i]);
    }

    private SoakFault Fault(string what) => new($"{what} Counter {_model.Level}, frame {Clock.FrameCount}, the hero is {_model.HeroState}.");
}
