namespace Game.Controllers.Gameplay;

/// <summary>Keeps as many members behind the hero as the crowd level says, and repaints, kills and takes in members.</summary>
/// <remarks>The crowd level counts the hero: at level L he leads L − 1 members.</remarks>
public sealed class CrowdMembersController : Controller, IUpdatable
{
    private const float ObstacleShakeStrength = 3;

    private readonly List<CrowdMemberView> _members;
    private readonly CrowdActiveMembers _activeMembers;
    private readonly GameModel _model;
    private readonly CrowdModeSettings _settings;
    private readonly CrowdMemberFactory _memberFactory;
    private readonly CrowdSortingUtil _sortingUtil;
    private readonly CrowdUtil _crowdUtil;
    private readonly ColorUtil _colorUtil;

    private RirudRoutine? _crowdChangeCoroutine;
    private float _sortingTimer;
    private float _shakeCooldownTimer;
    private float _damageCooldownTimer;
    private bool _isWallMode;

    // After a fall on an obstacle the crowd waits standing while the hero gets up, and runs on with him.
    private bool _waitsForHeroToRun;
    private bool _runsOnFromRevive;

    public CrowdMembersController(
        List<CrowdMemberView> members,
        CrowdActiveMembers activeMembers,
        GameModel model,
        CrowdModeSettings settings,
        CrowdMemberFactory memberFactory,
        CrowdSortingUtil sortingUtil,
        CrowdUtil crowdUtil,
        ColorUtil colorUtil)
    {
        _members = members;
        _activeMembers = activeMembers;
        _model = model;
        _settings = settings;
        _memberFactory = memberFactory;
        _sortingUtil = sortingUtil;
        _crowdUtil = crowdUtil;
        _colorUtil = colorUtil;

        AddListener(LevelEvents.Loaded, ResetState);
        AddListener(LevelEvents.Restart, ResetState);

        // Before the objects factory takes the level apart, or its own pool would keep these figures.
        AddListener(LevelEvents.Clear, Clear);
        AddListener(GameEvents.PainterReached, OnPainterReached);
        AddListener(GameEvents.Revive, OnRevive);
        AddListener(CrowdEvents.LevelChanged, OnLevelChanged);
        AddListener(CrowdEvents.MergeCrowds, OnMergeCrowds);
        AddListener(CrowdEvents.HeroDamage, OnHeroDamage);
        AddListener(CrowdEvents.WallReached, OnWallReached);
        AddListener(CrowdEvents.PushingStart, () => _model.CrowdState = CrowdState.Pushing);
        AddListener(CrowdEvents.PushingStop, hasWon => _model.CrowdState = hasWon ? CrowdState.Running : CrowdState.Dead);
    }

    private int Columns => _isWallMode ? _settings.WallCols : _settings.CrowdCols;

    public void Update(float dt)
    {
        if (_sortingTimer > 0)
        {
            _sortingTimer -= Clock.DeltaTime;
            if (_sortingTimer <= 0)
                CloseRanks();
        }

        if (_waitsForHeroToRun && _model.HeroState == HeroState.Running)
        {
            (_waitsForHeroToRun, _runsOnFromRevive) = (false, true);
            _crowdUtil.PlayMembersAnimation(_activeMembers, Trigger.Running);
        }

        _damageCooldownTimer = Math.Max(0, _damageCooldownTimer - dt);
        _shakeCooldownTimer = Math.Max(0, _shakeCooldownTimer - dt);

        // Standing figures far ahead wear the cheap body; the running ones and those behind keep theirs.
        var heroZ = _model.HeroPosition.Z;
        foreach (var member in _members)
        {
            var ahead = member.Position.Z - heroZ;
            if (member.State == CrowdMemberState.Standing && ahead > 0)
                member.SetHighPolyEnabled(ahead <= _settings.HighPolyMinDistance);
        }
    }

    // The mode is entered behind a level's loading screen, and left for a level that has no crowd.
    protected override void OnEnabled() => _memberFactory.WantPictures();

    protected override void OnDisabled()
    {
        Clear();
        _memberFactory.LetGoOfPictures();
    }

    private void ResetState()
    {
        _model.CrowdState = CrowdState.Running;
        _isWallMode = _waitsForHeroToRun = _runsOnFromRevive = false;
        _model.CrowdLevel = 1;
        _sortingTimer = _damageCooldownTimer = _shakeCooldownTimer = 0;
        Clear();
    }

    private void Clear()
    {
        foreach (var member in _members)
        {
            member.Painted.Clear();
            member.CollideWithObstacle.Clear();
        }

        _memberFactory.Dispose(_members);
        _activeMembers.Clear();

        // A merged column still turning round must not turn the figures that the next crowd takes from the pool.
        StopAllRoutines();
        _crowdChangeCoroutine = null;
    }

    private void OnLevelChanged(int level)
    {
        _model.CrowdLevel = level;
        StopRoutine(_crowdChangeCoroutine);
        _crowdChangeCoroutine = null;

        // Against the new level and the members there are now, so that a gate taken while members still come or go
        // brings the crowd to its level all the same.
        if (_activeMembers.Count < level - 1)
            _crowdChangeCoroutine = StartRoutine(Grow());
        else if (_activeMembers.Count >= level)
            _crowdChangeCoroutine = StartRoutine(Shrink());
    }

    private IEnumerator Grow()
    {
        while (_activeMembers.Count < _model.CrowdLevel - 1)
        {
            CreateMember();
            yield return new WaitSeconds(_settings.ShowMemberDelay);
        }
    }

    private IEnumerator Shrink()
    {
        // A crowd sent to level 0 has nobody left to lose, and waits here until it changes again.
        while (_activeMembers.Count >= _model.CrowdLevel)
        {
            Kill(_activeMembers.Pop());
            yield return new WaitSeconds(_settings.HideMemberDelay);
        }
    }

    private void CreateMember()
    {
        var cols = Columns;
        var count = _activeMembers.Count;
        var member = _memberFactory.Instantiate();
        (member.Col, member.Row) = (count % cols, count / cols);
        member.SetRotation(0);
        member.SetColor(_model.HeroColorPreset);
        member.PlayGlowFX(_model.HeroColorPreset);
        member.SetColliderEnabled(member.Row < _settings.CrowdMaxPhysicsRows);
        member.SetHighPolyEnabled(true);
        member.PlayShowAnimation();
        member.PlayAnimation(ClipFor(_model.CrowdState), customFade: 0);
        member.State = CrowdMemberState.Running;
        member.CollideWithObstacle.AddListener(OnCollideWithObstacle);
        _activeMembers.Add(member);

        DispatchEvent(CrowdEvents.MemberCreated, member);
        DispatchEvent(CrowdEvents.CrowdChanged);
    }

    private Trigger ClipFor(CrowdState state) => state switch
    {
        CrowdState.Pushing => Trigger.Pushing,
        CrowdState.Revive when !_runsOnFromRevive => Trigger.Standing,
        _ => Trigger.Running,
    };

    private void Kill(CrowdMemberView? member)
    {
        if (member == null)
            return;

        member.State = CrowdMemberState.Dead;

        // It falls where it stood, perhaps inside the other gate of the row that killed it, which must not swing into it later.
        member.SetColliderEnabled(false);
        member.PlayAnimation(Trigger.Dead);
        member.TweenColor(_colorUtil.GetColorPreset(ColorType.Gray), _settings.DeadMemberTime, 0);
        StartRoutine(Vanish(member, _settings.DeadMemberTime));
        DispatchEvent(CrowdEvents.CrowdChanged);
    }

    /// <summary>Greyed, then shrunk away, so that nobody lies on the road for the crowd to run through.</summary>
    private static IEnumerator Vanish(CrowdMemberView member, float greyTime)
    {
        yield return new WaitSeconds(greyTime);
        member.PlayHideAnimation();
        yield return new WaitSeconds(member.ShowTime);
        member.Node.Hide();
    }

    private void OnCollideWithObstacle(CrowdMemberView member)
    {
        if (member.State != CrowdMemberState.Running || _damageCooldownTimer > 0 || !_activeMembers.Remove(member))
            return;

        LoseMember(member);
        DispatchEvent(CrowdEvents.ObstacleDamage);
        if (_shakeCooldownTimer > 0)
            return;

        _shakeCooldownTimer = _settings.CameraShakeCooldown;
        DispatchEvent(GameEvents.CameraShake, ObstacleShakeStrength);
    }

    private void OnHeroDamage()
    {
        if (_model.CrowdLevel > 1)
            LoseMember(_activeMembers.Pop());
    }

    /// <summary>The level drops before anyone hears of the loss, and by one even while members are still arriving.</summary>
    private void LoseMember(CrowdMemberView? member)
    {
        _sortingTimer = _settings.SortingDelay;
        _damageCooldownTimer = _settings.ObstacleDamageCooldown;
        _model.CrowdLevel = Math.Max(0, _model.CrowdLevel - 1);
        Kill(member);
        DispatchEvent(CrowdEvents.LevelChanged, _model.CrowdLevel);
    }

    private void OnRevive(FailType failType)
    {
        _model.CrowdState = CrowdState.Revive;
        (_waitsForHeroToRun, _runsOnFromRevive) = (failType == FailType.Obstacle, false);
        if (failType == FailType.Obstacle)
            DispatchEvent(CrowdEvents.LevelChanged, _settings.DefaultReviveCrowdLevel);
    }

    private void OnWallReached()
    {
        _isWallMode = true;

        // The members are numbered for the wall's grid now, which a re-sort for the running grid would scramble.
        _sortingTimer = 0;
    }

    private void CloseRanks()
    {
        _sortingUtil.Sort(_activeMembers, Columns, _isWallMode);
        _crowdUtil.PlayMembersAnimation(_activeMembers, Trigger.Running);
        foreach (var member in _activeMembers)
            member.SetColliderEnabled(member.Row < _settings.CrowdMaxPhysicsRows);
    }

    private void OnPainterReached(ColorPreset preset)
    {
        // Row by row from the front, which waits once too.
        for (var i = 0; i < _activeMembers.Count; i++)
            _activeMembers[i].TweenColor(preset, _settings.PaintMemberTime, _settings.PaintMemberDelay * ((i / _settings.CrowdCols) + 1));
    }

    private void OnMergeCrowds(CrowdMergeData data)
    {
        var merged = data.Members;
        foreach (var member in merged)
        {
            member.CollideWithObstacle.AddListener(OnCollideWithObstacle);

            // A column won by a push joins in the crowd's colour, as it turns to run with it.
            if (member.ColorPreset != _model.HeroColorPreset)
                member.TweenColor(_model.HeroColorPreset, _settings.PaintMemberTime, 0);
        }

        StartRoutine(Tweener.TweenValue(180, 0, _settings.RotationTime, Easing.QuadOut, angle => merged.ForEach(member => member.SetRotation(angle))));

        // The column takes the front rows.
        _activeMembers.InsertRange(0, merged);
        for (var i = 0; i < _activeMembers.Count; i++)
        {
            var member = _activeMembers[i];
            (member.Col, member.Row) = (i % _settings.CrowdCols, i / _settings.CrowdCols);
            member.State = CrowdMemberState.Running;
            member.SetColliderEnabled(member.Row < _settings.CrowdMaxPhysicsRows);
        }

        _crowdUtil.PlayMembersAnimation(_activeMembers, Trigger.Running);
        _model.CrowdLevel += merged.Count;
        DispatchEvent(CrowdEvents.LevelChanged, _model.CrowdLevel);
        DispatchEvent(CrowdEvents.CrowdChanged);
    }
}
