/*
 * Walks the hero to a set distance from his target, hands over to a callback, and opens the fight.
 * Opening it picks the fighting mode from the two levels, then runs the camera move and the stance
 * side by side, and StartFighting is announced once the stance has faded in. The fast completion
 * skips the walk, places him directly and has the boss killed shortly after.
 */
namespace Game.Controllers.Gameplay;

// The end of the road: the walk up to whatever waits there, and the opening of the fight.
public sealed partial class HeroController
{
    private const float CameraMoveTime = 0.5f;
    private const float FastCompleteKillDelay = 0.5f;

    private bool WearsShoes => _skinTeasingModel.IsSkinClaimed || _shopModel.HasActiveSkin(SkinType.Shoes);

    /// <summary>
    /// Half the sum of both scales keeps the gap in proportion to the two bodies: scales of 1 and 3
    /// with a setting of 1.5 leave 3 units.
    /// </summary>
    private float GetBossOffset() => (LevelScale + _scaleUtil.GetScale(_model.BossLevel)) * 0.5f * _settings.FightingPositionOffsetZ;

    private float GetChestOffset() => LevelScale * _settings.FightingPositionOffsetZ;

    private void WalkUpTo(Vector3 target, float distance, Action onArrived) => StartRoutine(WalkIn(target, distance, onArrived));

    private IEnumerator WalkIn(Vector3 target, float distance, Action onArrived)
    {
        var start = _view.Node.LocalPosition;
        var end = new Vector3(target.X, WearsShoes ? _settings.BootsHeight * _model.HeroScale : 0, target.Z - distance);
        var speed = (_model.IsCrowdMode ? _crowdSettings.RunningSpeedZ : _model.HeroSpeed) * _settings.SpeedScale;

        _model.HeroState = HeroState.MoveToFinish;
        _view.LookAt(target with { Y = 0 });
        // The time comes from the Z distance alone, so a sideways shift does not lengthen the
        // walk. The speed must be above zero.
        yield return Tweener.Tween((end.Z - start.Z) / speed, ratio => _view.SetPosition(Maths.Lerp(start, end, ratio)));

        // Locked has to come before the callback, which may set a state of its own, as
        // StartFighting does. The turn below then plays on while the fight opens.
        _model.HeroState = HeroState.Locked;
        onArrived();

        var startYaw = _view.GetRotationY();
        var endYaw = _model.IsBigBossMode ? _bigBossSettings.HeroRotationOffsetY : 0;
        yield return Tweener.Tween(_settings.ResetRotationTime, ratio => _view.SetRotationY(Maths.LerpAngle(startYaw, endYaw, ratio)));
    }

    private void TriggerSpring()
    {
        _model.HeroTargetX = 0;
        DispatchEvent(GameEvents.SpringTriggered);
    }

    private void StartFighting()
    {
        _model.HeroState = HeroState.Attack;
        _model.FightingMode = GetFightingMode();
        StartRoutine(MoveCameraToFight());
        StartRoutine(TakeStance());
    }

    private FightingMode GetFightingMode()
    {
        // Nobody loses the very first fight for being small.
        if (_model.Level == 0 || _model.HeroLevel >= _model.BossLevel)
            return FightingMode.Winner;

        // With a share of 0.5 and a boss of level 10, levels 5 to 9 give AlmostLoose and level 4
        // gives Looser.
        return _model.HeroLevel >= _settings.MinBossScaleForWin * _model.BossLevel ? FightingMode.AlmostLoose : FightingMode.Looser;
    }

    private IEnumerator MoveCameraToFight()
    {
        var start = _model.CameraPointerPosition;
        var opponent = _model.IsGemRushMode ? _model.ChestPosition : _model.BossPosition;
        // A big boss is centred on his own. Otherwise the camera aims midway: a hero at Z 10 and
        // an opponent at 14 give 12.
        var end = (_model.IsBigBossMode ? opponent : (_view.Position + opponent) / 2) with { Y = 0 };
        return Tweener.Tween(CameraMoveTime, ratio => _model.CameraPointerPosition = Maths.Lerp(start, end, ratio));
    }

    private IEnumerator TakeStance()
    {
        yield return _view.FadeToAnimation(Trigger.Attack);
        DispatchEvent(GameEvents.StartFighting);
    }

    private void OnFastCompleteLevel()
    {
        UpdateScale(immediate: false);
        // This must precede StartFighting, whose camera move reads the hero's position at once.
        _view.SetPositionZ(_model.BossPosition.Z - GetBossOffset());
        StartFighting();
        DelayedCall(FastCompleteKillDelay, () => DispatchEvent(GameEvents.InstantKill));
    }
}
