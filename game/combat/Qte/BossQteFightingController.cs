namespace Game.Controllers.Gameplay;

/// <summary>The boss's side of the quick-time fight: he never attacks on his own, but answers the hero's blows and each failed step.</summary>
public sealed class BossQteFightingController : BossFightingControllerBase
{
    private readonly QteFightingSettings _qteSettings;

    private int _punchesCompleted;

    // Counts on across fights and levels, so that a winning hero's spared counter-strikes keep alternating.
    private int _punchesReceived;

    public BossQteFightingController(
        BossView view,
        GameModel model,
        CommonSettings settings,
        AnimationSettings animationSettings,
        QteFightingSettings qteSettings,
        CharacterScaleUtil scaleUtil)
        : base(view, model, settings, animationSettings, scaleUtil)
    {
        _qteSettings = qteSettings;
        AddListener(QteEvents.Failed, OnStepFailed);
    }

    private bool IsTutorial => _qteSettings.IsTutorialFor(Model);

    protected override void OnClearState() => _punchesCompleted = 0;

    protected override void OnStartFighting() => State = FightState.Fighting;

    protected override void OnHeroPunch()
    {
        _punchesReceived++;
        base.OnHeroPunch();
    }

    protected override void OnHurtCompleted()
    {
        var isSpared = Model.FightingMode == FightingMode.Winner && _punchesReceived % 2 == 1;
        if (State == FightState.Fighting && !isSpared && !IsTutorial)
            Attack();
    }

    protected override void Punch() => StartRoutine(PlayPunch(++_punchesCompleted % 2 == 1 ? Trigger.PunchRight : Trigger.PunchLeft));

    private IEnumerator PlayPunch(Trigger move)
    {
        yield return View.PlayAnimation(move);
    }

    private void OnStepFailed()
    {
        if (!IsTutorial)
            Attack();
    }
}
