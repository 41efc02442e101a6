namespace Game.Controllers.Gameplay;

/// <summary>
/// Turns the crowd into a giant hero once the wall has fallen: the members fly into him row after row while he grows by
/// the share of the level's possible crowd that he gathered, and then the boss fight begins.
/// </summary>
public sealed class CrowdAssembleController : Controller
{
    private const int MembersPerGem = 3;
    private const float BossDelay = 0.1f;

    private readonly CrowdActiveMembers _activeMembers;
    private readonly HeroView _heroView;
    private readonly GameModel _model;
    private readonly CrowdModeSettings _settings;
    private readonly CrowdUtil _crowdUtil;
    private readonly CharacterScaleUtil _scaleUtil;

    public CrowdAssembleController(
        CrowdActiveMembers activeMembers,
        HeroView heroView,
        GameModel model,
        CrowdModeSettings settings,
        CrowdUtil crowdUtil,
        CharacterScaleUtil scaleUtil)
    {
        _activeMembers = activeMembers;
        _heroView = heroView;
        _model = model;
        _settings = settings;
        _crowdUtil = crowdUtil;
        _scaleUtil = scaleUtil;

        AddListener(CrowdEvents.AssembleToGiant, Assemble);

        // An assembly cut short must not grow the next attempt's hero, nor send him to the boss.
        AddListener(LevelEvents.Loaded, StopAllRoutines);
        AddListener(LevelEvents.Restart, StopAllRoutines);
    }

    private void Assemble()
    {
        var bonus = _model.CrowdLevel / MembersPerGem;
        _model.GemsCollected += bonus;

        // Paid with the level's gems at the win, and counted with them on the way.
        if (bonus > 0)
            DispatchEvent(GameEvents.GemCollected);
        _heroView.PlayRaysFX(_model.HeroColorPreset, 1);

        // In game time, and among this controller's routines so that a restart stops it.
        DelayedCall(BossDelay, () => DispatchEvent(BossEvents.Reached));
        StartRoutine(_crowdUtil.PlayMembersAnimationCoroutine(_activeMembers, Trigger.Standing));
        StartRoutine(Grow());
        StartRoutine(LaunchMembers());
    }

    private IEnumerator Grow()
    {
        _model.HeroLevel = (int)MathF.Round(_model.CrowdLevel / (float)_model.CrowdMaxLevel * _scaleUtil.MaxLevel);
        var scale = _scaleUtil.GetScale(_model.HeroLevel);
        yield return Tweener.TweenValue(_settings.MemberScale, scale, _settings.GrowthTime, Easing.SlowBackOut, value => _heroView.SetScale(value, immediate: false));
    }

    /// <summary>Row after row: a short pause before each member that opens a new row.</summary>
    private IEnumerator LaunchMembers()
    {
        var members = _activeMembers.ToArray();
        var rows = (members.Length + _settings.WallCols - 1) / _settings.WallCols;
        var pause = MathF.Min(_settings.AssembleToGiantDelay, _settings.GrowthTime * 0.25f / Math.Max(rows, 1));
        for (var i = 0; i < members.Length; i++)
        {
            StartRoutine(Fly(members[i], i));
            if (i > 0 && members[i].Col % _settings.WallCols == 0)
                yield return new WaitSeconds(pause);
        }
    }

    private IEnumerator Fly(CrowdMemberView member, int i)
    {
        var start = member.Position;
        member.PlayAnimation(Trigger.Flying);
        yield return Tweener.Tween(_settings.AssembleToGiantTimeRange.GetRandomValue(i), ratio =>
        {
            member.Node.SetUniformScale(_settings.HideMemberCurve.Evaluate(ratio) * _settings.MemberScale);
            member.Node.Position = start + ratio * (_heroView.SpineTransform.Position - start);
        });

        DispatchEvent(CrowdEvents.MemberMerged);
        member.Node.Hide();
    }
}
