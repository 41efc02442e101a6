/*
 * Takes the hero through a hit and back onto his feet. An obstacle or a wall that holds sets
 * HeroState to Locked, which stops HeroMovingController from carrying him forward, and the fail
 * event goes out once the fall has played. Revive then leaves the locked state, turns collisions
 * on and picks by FailType his level and how he goes on. A crowd of two or more takes an obstacle
 * hit with a blink and keeps its state.
 */
namespace Game.Controllers.Gameplay;

// What knocks the hero down on the road, and how he gets up again.
public sealed partial class HeroController
{
    private const int SmallestShieldingCrowd = 2;
    private const float CrowdHitShake = 3;

    private bool IsDownOrGettingUp => _model.HeroState is HeroState.Locked or HeroState.Revive or HeroState.BigBossRevive;

    private void OnCollideObstacle()
    {
        // A moving obstacle keeps sweeping over the place where he fell.
        if (IsDownOrGettingUp)
            return;

        // Cuts off the routines under way, an earlier blink among them, so that they don't run on
        // beside the new one.
        StopAllRoutines();
        if (_model.IsCrowdMode && _model.CrowdLevel >= SmallestShieldingCrowd)
        {
            TakeHitInCrowd();
            return;
        }

        KnockOut();
        StartRoutine(FallAndFail(FailType.Obstacle));
    }

    private void TakeHitInCrowd()
    {
        _view.PlayDamageFX();
        StartRoutine(Blink());
        DispatchEvent(GameEvents.CameraShake, CrowdHitShake);
        DispatchEvent(CrowdEvents.HeroDamage);
    }

    private IEnumerator Blink()
    {
        // Even phases show him, odd ones hide him: with a BlinkStep of 0.3, ratio 0.2 gives 0 and
        // shows, 0.4 gives 1 and hides. Ratio 1 gives 3, so the renderer is switched on again
        // afterwards.
        yield return Tweener.TweenUnscaled(
            _settings.BlinkDuration, ratio => _view.SetRendererEnabled(Maths.FloorToInt(ratio / _settings.BlinkStep) % 2 == 0));
        _view.SetRendererEnabled(true);
        DispatchEvent(GameEvents.BlinkFinished);
    }

    private IEnumerator SmashIntoWall(float wallZ)
    {
        // Locked first, or the forward run would work against the slide to wallZ.
        KnockOut();
        yield return Tweener.TweenValueUnscaled(_view.Position.Z, wallZ, _settings.WallSmashDuration, _view.SetPositionZ);
        _view.DisableCollides();
        yield return FallAndFail(FailType.Wall);
    }

    private void KnockOut()
    {
        _model.HeroState = HeroState.Locked;
        _model.IsHeroBeaten = true;
    }

    private IEnumerator FallAndFail(FailType failType)
    {
        yield return _view.PlayAnimation(Trigger.Fall);
        DispatchEvent(LevelEvents.Failed, failType);
    }

    private IEnumerator Revive(FailType failType)
    {
        _model.HeroState = failType == FailType.BigBoss ? HeroState.BigBossRevive : HeroState.Revive;
        _model.IsHeroBeaten = false;
        _view.EnableCollides();
        PlayUpgradeFlash();

        // Before an enemy the cast drops the fraction: at 1.25, level 5 becomes 6 and level 3
        // stays 3.
        if (failType == FailType.Boss && _model.HeroLevel < _model.HeroMaxLevel)
            SetLevel(_model.HeroMaxLevel);
        else if (failType == FailType.Enemy)
            SetLevel((int)(_settings.ReviveLevelMultiplier * _model.HeroLevel));

        yield return _view.PlayAnimation(Trigger.GettingUp);

        switch (failType)
        {
            case FailType.Columns or FailType.CrowdWall:
                RunOn(Trigger.Pushing);
                break;
            case FailType.Boss or FailType.BigBoss:
                yield return _view.FadeToAnimation(Trigger.Attack);
                DispatchEvent(GameEvents.InstantKill);
                break;
            case FailType.Enemy:
                RunOn(Trigger.EnemyPunch);
                break;
            default:
                RunOn(Trigger.Running);
                break;
        }
    }

    private void SetLevel(int level)
    {
        _model.HeroLevel = level;
        UpdateScale(immediate: false);
    }
}
