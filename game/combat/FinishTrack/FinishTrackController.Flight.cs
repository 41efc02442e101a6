namespace Game.Controllers.Gameplay;

// The boss's flight: the track moves him most of the way, and a landing clip carries him the rest.
public sealed partial class FinishTrackController
{
    private const float WallShake = 2;
    private const float RaisedLabelHeight = 0.7f;
    private const float RaisedLabelClearance = 0.5f;
    private const float WallLabelHeadroom = 0.45f;

    private int _ragdollPresetIndex;
    private bool _isSmokeEnabled;
    private float _smokeTimer;

    public void Update(float dt)
    {
        if (!_isSmokeEnabled)
            return;

        if (_smokeTimer <= 0)
        {
            _isSmokeEnabled = false;
            _bossView.StopSmokeEffect();
        }

        _bossView.UpdateSmokePosition();
        _smokeTimer -= Clock.UnscaledDeltaTime;
    }

    private IEnumerator Fly()
    {
        _bossView.PlayAnimation(Trigger.FlyingStart);
        DelayedCall(_settings.FlyingCameraDelay, () => DispatchEvent(BossEvents.StartFlying));
        yield return new WaitSeconds(_settings.FlyingDelay);

        var flight = PlanFlight();
        _ragdollPresetIndex++;
        if (flight.Duration >= _settings.FlyingWindFromDuration)
        {
            DispatchEvent(BossEvents.LongDistanceFlying);
            _bossView.PlayWindEffect();
        }

        // How much of the landing has been played by the time the flight's own time is up.
        float? ragdollTime = null;
        yield return Tweener.Tween(flight.Duration, ratio =>
        {
            var z = flight.ZAt(ratio);
            _bossView.Node.SetLocalY(_settings.BossOffset.Y * ratio);
            if (flight.EndScale != flight.StartScale)
                _bossView.Node.SetUniformScale(flight.ScaleAt(z));

            if (ragdollTime != null)
            {
                FollowPelvis();
                return;
            }

            if (z >= flight.RagdollZ)
            {
                ragdollTime = flight.Duration * (1 - ratio);
                StartLanding(flight);
            }

            _bossView.Node.SetLocalZ(z);
            _model.CameraPointerPosition.Z = z;
        });
        yield return Tweener.UpdateDuringTime(flight.Landing.Duration - (ragdollTime ?? 0), FollowPelvis);

        _model.IsWallWasReached = flight.IsWallReached;
        DispatchEvent(LevelEvents.Completed);
    }

    private FinishFlight PlanFlight()
    {
        var power = Maths.Clamp01((float)_model.HeroLevel / _model.HeroMaxLevel) * MathF.Max(_model.HeroPower, _settings.PowerBase);
        var target = _upgradeUtil.GetTargetMultiplier(_model.KickLevel, power);
        var cap = _upgradeUtil.GetMultiplier(_model.MultiplierLevel);
        var isWallReached = target > cap;
        var distance = _upgradeUtil.GetFlyingDistance(MathF.Min(target, cap), _settings.SegmentSize);
        var landing = isWallReached
            ? _settings.GetWallRagdollPreset(_ragdollPresetIndex)
            : _settings.GetRagdollPreset(distance, _ragdollPresetIndex);

        var isFirstLevel = _model.LevelType == LevelType.Regular && _model.Level == 0;
        var isRescaled = isFirstLevel || _settings.BossLevelForMaxScale < _model.BossLevel;
        var startScale = _bossView.Node.LocalScale.X;
        var endScale = _scaleUtil.GetBossScale(isRescaled ? _settings.BossLevelForMaxScale : _model.BossLevel);

        var startZ = _bossView.Node.LocalPosition.Z;
        var endZ = startZ + _settings.BossOffset.Z + distance;
        var ragdollZ = endZ - landing.Distance * endScale;
        return new FinishFlight
        {
            IsWallReached = isWallReached,
            Landing = landing,
            Curve = isWallReached ? _settings.WallCurve : _settings.NormalCurve,
            Duration = _settings.FlyingDurationRange.Clamp(distance * _settings.FlyingDurationByMeter),
            StartZ = startZ,
            EndZ = endZ,
            RagdollZ = MathF.Max(ragdollZ, startZ),
            StartScale = startScale,
            EndScale = isRescaled && ragdollZ >= startZ ? endScale : startScale,
        };
    }

    private void StartLanding(FinishFlight flight)
    {
        _bossView.PlayRagdollAnimation(flight.Landing.AnimationClip, flight.Landing.Speed);
        _bossView.StopWindEffect();
        if (flight.IsWallReached)
            DispatchEvent(BossEvents.SwitchedToRagdoll);
    }

    private void FollowPelvis() => _model.CameraPointerPosition.Z = _bossView.PelvisPosition.Z;

    private void StartSmoke()
    {
        _bossView.PlaySmokeEffect();
        _isSmokeEnabled = true;
        _smokeTimer = _settings.SmokeEffectDuration;
    }

    private void OnFallingCompleted()
    {
        RaiseLabelUnderBoss();
        _bossView.PlayFinishEffects();
        StartSmoke();
        DispatchEvent(BossEvents.CompleteFlying);
        DispatchEvent(GameEvents.Firework);
    }

    // He lies on the number that he has earned, so that number stands up above him until the popup reads it out. At the
    // end wall it stands up as he strikes the wall, whose own number goes: he ends at the far end of the last tile, whose
    // number would otherwise lie at the foot of the picture, under the hint to buy more. Splayed upright on the wall, he
    // would have it slide up across his legs, so there it pops up over his head instead.
    private void RaiseLabelUnderBoss(bool isAgainstWall = false)
    {
        var tile = _segments.Find(segment => segment.Node.ActiveSelf && !segment.IsGrayScale
            && MathF.Abs(segment.Multiplier - _model.ActiveMultiplier) < MultiplierPrecision);
        if (tile is null || tile.IsLabelRaised)
            return;

        var pelvisZ = _bossView.PelvisPosition.Z - _container.Position.Z;
        var along = Math.Clamp(pelvisZ - tile.Node.LocalPosition.Z, 0, _settings.SegmentSize);
        var height = RaisedLabelHeight * _bossView.Node.LocalScale.Y + RaisedLabelClearance;
        if (isAgainstWall)
            height = MathF.Max(height, _bossView.HeadPosition.Y - tile.Node.Position.Y + WallLabelHeadroom * _bossView.Node.LocalScale.Y);
        tile.RaiseLabel(new Vector3(0, height, along), isPoppingUp: isAgainstWall);
    }

    private void OnWallSmash()
    {
        _wallView?.HideMultiplier();
        RaiseLabelUnderBoss(isAgainstWall: true);
        DispatchEvent(GameEvents.CameraShake, WallShake);
        DispatchEvent(WallEvents.LastWallReached);
    }
}
