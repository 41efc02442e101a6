namespace Game.Controllers.Gameplay;

/// <summary>
/// The contest at the end of a crowd level: the crowd regroups, pushes the wall of members and wins when it is at least as
/// large as the wall. Members pushed past the line drown one by one; a won push drops the wall and a revive repeats the push.
/// </summary>
public sealed class CrowdWallController : Controller
{
    private const float DropTime = 0.25f;

    private readonly CrowdWallView _view;
    private readonly GameModel _model;
    private readonly CrowdModeSettings _settings;
    private readonly CrowdUtil _crowdUtil;
    private readonly ColorUtil _colorUtil;
    private readonly List<CrowdMemberView> _members = [];

    private CrowdPushingState _state;
    private int _initMembersAmount;
    private int _membersAmount;

    public CrowdWallController(CrowdWallView view, GameModel model, CrowdModeSettings settings, CrowdUtil crowdUtil, ColorUtil colorUtil)
    {
        _view = view;
        _model = model;
        _settings = settings;
        _crowdUtil = crowdUtil;
        _colorUtil = colorUtil;

        _view.TriggerEnter.AddListener(OnZoneEntered);
        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Restart, ResetState);
        AddListener(GameEvents.Revive, OnRevive);
    }

    /// <summary>Drowned members still count.</summary>
    private bool IsWon => _model.CrowdLevel >= _members.Count;

    protected override void OnEnabled() => _view.Show();

    protected override void OnDisabled()
    {
        Clear();
        _view.Hide();
    }

    private void OnLevelLoaded()
    {
        _initMembersAmount = _view.Amount;
        ResetState();
    }

    private void ResetState()
    {
        _membersAmount = _initMembersAmount;
        SetState(CrowdPushingState.Idle);
        _view.WallTransform.LocalPosition = Vector3.Zero;
        Clear();
        _view.SetAmount(_membersAmount);
        _view.SetAmountVisible(true);
        _crowdUtil.CreateMembers(_members, _view.MembersTransform, ColorType.Boss, _membersAmount, _settings.WallCols, _settings.WallSpacingX, _settings.WallSpacingZ);
    }

    private void Clear()
    {
        _members.Clear();
        StopAllRoutines();
    }

    private void SetState(CrowdPushingState state)
    {
        _state = state;
        var zones = _view.Colliders;
        zones[0].Enabled = state is CrowdPushingState.Idle or CrowdPushingState.Pushing;
        zones[1].Enabled = state == CrowdPushingState.Prepare;
        zones[2].Enabled = state == CrowdPushingState.WallReached;
        zones[3].Enabled = state is CrowdPushingState.Pushing or CrowdPushingState.Revive;
    }

    private void OnZoneEntered()
    {
        switch (_state)
        {
            case CrowdPushingState.Idle:
                SetState(CrowdPushingState.Prepare);
                DispatchEvent(CrowdEvents.PushingPrepare, 0f);
                break;
            case CrowdPushingState.Prepare:
                SetState(CrowdPushingState.WallReached);
                DispatchEvent(CrowdEvents.WallReached);
                break;
            case CrowdPushingState.WallReached:
                StartPushing(CrowdPushingState.Pushing);
                break;
            case CrowdPushingState.Pushing or CrowdPushingState.Revive:
                StopPushing();
                break;
        }
    }

    private void StartPushing(CrowdPushingState state)
    {
        SetState(state);
        StartRoutine(Push());
    }

    private IEnumerator Push()
    {
        var isWon = IsWon;
        StartRoutine(_crowdUtil.PlayMembersAnimationCoroutine(_members, isWon ? Trigger.PushingBack : Trigger.Pushing));
        DispatchEvent(CrowdEvents.PushingStart, isWon);
        DispatchEvent(CrowdEvents.WallPushing);

        var heroZ = _model.HeroPosition.Z;
        var drowningZ = _view.MembersTransform.Position.Z + _settings.WallPushDistance;
        while (true)
        {
            yield return null;

            // A push decided in the meantime moves nothing more: the wall has dropped into place.
            if (_state is not (CrowdPushingState.Pushing or CrowdPushingState.Revive))
                yield break;

            var dz = _model.HeroPosition.Z - heroZ;
            heroZ = _model.HeroPosition.Z;
            for (var k = 0; k < _members.Count; k++)
            {
                var member = _members[k];
                if (member.State == CrowdMemberState.Dead)
                    continue;

                member.MoveZ(dz);
                if (member.Position.Z >= drowningZ)
                {
                    // Dead at once, so that it is pushed no further, but counted off only when it has sunk.
                    member.State = CrowdMemberState.Dead;
                    StartRoutine(Drown(member, k));
                }
            }

            _view.WallTransform.AddLocalZ(dz);
        }
    }

    private IEnumerator Drown(CrowdMemberView member, int k)
    {
        yield return new WaitSeconds(_settings.DrownDelayRange.GetRandomValue(k));
        member.PlayAnimation(Trigger.Drown);
        member.TweenColor(_colorUtil.GetColorPreset(ColorType.Gray), _settings.DeadMemberTime, 0);
        var start = member.Position;
        var endZ = start.Z + _settings.DrownDistanceRange.GetRandomValue(k);
        // Hundreds sink in a push, and so each without a delegate or a nested routine.
        for (var elapsed = 0f; elapsed < _settings.DrownTime;)
        {
            // Thrown on along the road, and falling ever faster through the gap into the water.
            var ratio = Tweener.Step(ref elapsed, _settings.DrownTime);
            member.SetPosition(start.X, start.Y - (_settings.DrownDepth * ratio * ratio), Maths.Lerp(start.Z, endZ, ratio));
            yield return null;
        }

        // Gone under the water; the figure goes back to the pool with the others at the next reset.
        member.Node.Hide();
        _membersAmount--;
        _view.SetAmount(_membersAmount);
        DispatchEvent(CrowdEvents.MemberDrown);
    }

    private void StopPushing()
    {
        var isWon = IsWon;
        SetState(CrowdPushingState.Solved);
        DispatchEvent(CrowdEvents.PushingStop, isWon);
        if (isWon)
            DropWall();
    }

    private void DropWall()
    {
        var wall = _view.WallTransform;
        wall.LocalPosition = wall.LocalPosition with { Z = _settings.WallPushDistance + _settings.WallDepth };
        _view.SetAmountVisible(false);

        // Those still falling lie under the wall as it drops into their gap, and would poke up through it.
        foreach (var member in _members)
        {
            if (member.State == CrowdMemberState.Dead)
                member.Node.Hide();
        }

        _view.PlaySmokeFX();
        DispatchEvent(CrowdEvents.WallDropped);
        StartRoutine(Tweener.TweenValue(0, -_settings.WallHeight, DropTime, Easing.QuadOut, y => wall.LocalPosition = wall.LocalPosition with { Y = y }));
    }

    /// <summary>The crowd comes back as large as the wall, and so wins the push that follows.</summary>
    private void OnRevive(FailType failType)
    {
        if (failType != FailType.CrowdWall || _state != CrowdPushingState.Solved)
            return;

        DispatchEvent(CrowdEvents.LevelChanged, _members.Count);
        DelayedCall(_settings.ReviveDelay, () => StartPushing(CrowdPushingState.Revive));
    }
}
