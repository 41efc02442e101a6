namespace Game.Controllers.Gameplay;

/// <summary>Runs the contest at one group of columns: the hero picks a lane, then merges with a column of his colour or pushes against it.</summary>
/// <remarks>The crowd wins a push when its level is at least the column's size. One controller per group, a child of the crowd builder.</remarks>
public sealed class CrowdColumnsController : Controller
{
    private const float PaintRaysScale = 1.25f;

    private readonly CrowdColumnsView _view;
    private readonly GameModel _model;
    private readonly CrowdModeSettings _settings;
    private readonly CrowdUtil _crowdUtil;
    private readonly ColorUtil _colorUtil;

    private readonly List<CrowdMemberView> _membersLeft = [];
    private readonly List<CrowdMemberView> _membersCenter = [];
    private readonly List<CrowdMemberView> _membersRight = [];
    private List<CrowdMemberView> _pushedMembers;
    private CrowdPushingState _state;

    // Only the group whose push was lost answers a revive; every group passed before it is solved as well.
    private bool _isPushLost;

    public CrowdColumnsController(CrowdColumnsView view, GameModel model, CrowdModeSettings settings, CrowdUtil crowdUtil, ColorUtil colorUtil)
    {
        _view = view;
        _model = model;
        _settings = settings;
        _crowdUtil = crowdUtil;
        _colorUtil = colorUtil;
        _pushedMembers = _membersCenter;

        view.TriggerEnter.AddListener(OnTriggerEnter);
        AddListener(LevelEvents.Loaded, ResetState);
        AddListener(LevelEvents.Restart, ResetState);
        AddListener(GameEvents.Revive, OnRevive);
    }

    public CrowdPushingState State => _state;

    private bool IsHeroWinning => _model.CrowdLevel >= _pushedMembers.Count;

    protected override void OnDispose()
    {
        Clear();
        _view.TriggerEnter.RemoveListener(OnTriggerEnter);
    }

    private void SetState(CrowdPushingState state)
    {
        _state = state;
        var zones = _view.Colliders;
        zones[0].Enabled = state is CrowdPushingState.Idle or CrowdPushingState.Pushing;
        zones[1].Enabled = state is CrowdPushingState.Prepare;
        zones[2].Enabled = state is CrowdPushingState.Pushing or CrowdPushingState.Merge or CrowdPushingState.Revive;
    }

    private void ResetState()
    {
        SetState(CrowdPushingState.Idle);
        _isPushLost = false;
        Clear();
        CreateColumn(_membersLeft, _view.ColumnLeftTransform, _view.FirstColor, _view.FirstSize);
        CreateColumn(_membersCenter, _view.ColumnCenterTransform, _view.SecondColor, _view.SecondSize);
        CreateColumn(_membersRight, _view.ColumnRightTransform, _view.ThirdColor, _view.ThirdSize);
    }

    private void Clear()
    {
        _membersLeft.Clear();
        _membersCenter.Clear();
        _membersRight.Clear();
        StopAllRoutines();
    }

    private void CreateColumn(List<CrowdMemberView> members, Node anchor, ColorType color, int size)
    {
        _crowdUtil.CreateMembers(members, anchor, color, size, _settings.CrowdCols, _settings.ColumnSpacingX, _settings.CrowdSpacingZ);
        foreach (var member in members)
            member.Painted.AddListener(OnMemberPainted);
    }

    private void OnTriggerEnter()
    {
        switch (_state)
        {
            case CrowdPushingState.Idle:
                PrepareLane();
                break;
            case CrowdPushingState.Prepare:
                Decide();
                break;
            case CrowdPushingState.Pushing:
                if (IsHeroWinning)
                    Merge();
                StopPushing();
                break;
            case CrowdPushingState.Merge:
                StopPushing();
                break;
            case CrowdPushingState.Revive:
                Merge();
                StopPushing();
                break;
        }
    }

    /// <summary>The lane is the column in front of where the hero is heading.</summary>
    private void PrepareLane()
    {
        var funnel = _settings.ColumnFunnelWidth * 0.5f;
        var target = _model.HeroTargetX;
        (_pushedMembers, var laneX) = target < -funnel ? (_membersLeft, -_settings.ColumnWidth)
            : target > funnel ? (_membersRight, _settings.ColumnWidth)
            : (_membersCenter, 0f);

        SetState(CrowdPushingState.Prepare);
        DispatchEvent(CrowdEvents.PushingPrepare, laneX);
    }

    /// <summary>A column of the hero's colour joins without a push; so does an empty one, which brings nobody.</summary>
    private void Decide()
    {
        var isSameColor = _pushedMembers.Count == 0 || _pushedMembers[0].ColorPreset.BodyColor == _model.HeroColorPreset.BodyColor;
        if (isSameColor)
            StartRoutine(MergeAfterDelay());
        else
            StartPushing(CrowdPushingState.Pushing);
    }

    private IEnumerator MergeAfterDelay()
    {
        SetState(CrowdPushingState.Merge);
        yield return new WaitSeconds(_settings.CrowdMergeDelay);
        Merge();
    }

    private void StartPushing(CrowdPushingState state)
    {
        SetState(state);
        StartRoutine(Push());
    }

    /// <summary>The column gives way, or pushes back, and moves with the hero as long as the push lasts.</summary>
    private IEnumerator Push()
    {
        var isWinning = IsHeroWinning;
        StartRoutine(_crowdUtil.PlayMembersAnimationCoroutine(_pushedMembers, isWinning ? Trigger.PushingBack : Trigger.Pushing));
        DispatchEvent(CrowdEvents.PushingStart, isWinning);

        var heroZ = _model.HeroPosition.Z;
        while (true)
        {
            yield return null;

            // A push decided in the meantime moves the column no further.
            if (_state is not (CrowdPushingState.Pushing or CrowdPushingState.Revive))
                yield break;

            var dz = _model.HeroPosition.Z - heroZ;
            heroZ = _model.HeroPosition.Z;
            foreach (var member in _pushedMembers)
                member.MoveZ(dz);
        }
    }

    private void StopPushing()
    {
        var hasWon = IsHeroWinning;
        SetState(CrowdPushingState.Solved);
        _isPushLost = !hasWon;
        DispatchEvent(CrowdEvents.PushingStop, hasWon);
        if (!hasWon)
            StartRoutine(_crowdUtil.PlayMembersAnimationCoroutine(_pushedMembers, Trigger.Standing));
    }

    /// <summary>The members created last stand nearest the crowd, and take its front cells.</summary>
    private void Merge()
    {
        if (_pushedMembers.Count == 0)
            return;

        foreach (var member in _pushedMembers)
            member.Painted.Clear();
        _pushedMembers.Reverse();
        DispatchEvent(CrowdEvents.MergeCrowds, new CrowdMergeData([.. _pushedMembers]));
    }

    private void OnMemberPainted(PainterCollideData data)
    {
        var preset = _colorUtil.GetColorPreset(data.PainterObject);
        var member = data.Member;
        member.PlayRaysFX(preset, PaintRaysScale);
        member.TweenColor(preset, _settings.PaintMemberTime, 0);

        // Once only: a second painter leaves the first one's colour.
        member.Painted.Clear();
        DispatchEvent(CrowdEvents.MemberPainted);
    }

    private void OnRevive(FailType failType)
    {
        if (failType != FailType.Columns || _state != CrowdPushingState.Solved || !_isPushLost)
            return;

        // The crowd comes back as strong as the column, and so wins the push that it repeats.
        DispatchEvent(CrowdEvents.LevelChanged, _pushedMembers.Count);
        DelayedCall(_settings.ReviveDelay, () => StartPushing(CrowdPushingState.Revive));
    }
}
