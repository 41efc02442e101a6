/*
 * Turns level, pickup, lava and wall events into changes of the hero's state, level, colour and
 * size. The constructor wires the listeners; their handlers write to GameModel, tell HeroView what
 * to show and dispatch further events, with the longer effects run as routines. Loading or
 * restarting puts him in Idle, a click then sets Running, and HeroMovingController moves him by
 * that same HeroState. HeroLevel in the model is the source of his size outside crowd resets, so a
 * handler changes it before calling UpdateScale.
 */
namespace Game.Controllers.Gameplay;

/// <summary>The hero's life within a level: he rests, runs, grows and shrinks, falls, is revived and walks up to his fight.</summary>
public sealed partial class HeroController : Controller, IUpdatable
{
    private const float CrowdRaysScale = 1.5f;
    private const int FirstGuideLevel = 6;
    private const int SecondGuideLevel = 7;

    /// <summary>
    /// The constructor gives each of these clips a transition to Attack, so a new clip that should
    /// lead back there belongs here.
    /// </summary>
    private static readonly Trigger[] ClipsEndingInStance =
    [
        Trigger.PunchLeft, Trigger.PunchRight, Trigger.Fatality, Trigger.Hurt, Trigger.Retreat, Trigger.DodgeLeft, Trigger.DodgeRight,
    ];

    private readonly HeroView _view;
    private readonly GameModel _model;
    private readonly SkinShopModel _shopModel;
    private readonly SkinTeasingModel _skinTeasingModel;
    private readonly HeroSettings _settings;
    private readonly CrowdModeSettings _crowdSettings;
    private readonly BigBossFightingSettings _bigBossSettings;
    private readonly CharacterScaleUtil _scaleUtil;
    private readonly ColorUtil _colorUtil;

    public HeroController(
        HeroView view,
        GameModel model,
        SkinShopModel shopModel,
        SkinTeasingModel skinTeasingModel,
        HeroSettings settings,
        CrowdModeSettings crowdSettings,
        AnimationSettings animationSettings,
        BigBossFightingSettings bigBossSettings,
        CharacterScaleUtil scaleUtil,
        ColorUtil colorUtil)
    {
        _view = view;
        _model = model;
        _shopModel = shopModel;
        _skinTeasingModel = skinTeasingModel;
        _settings = settings;
        _crowdSettings = crowdSettings;
        _bigBossSettings = bigBossSettings;
        _scaleUtil = scaleUtil;
        _colorUtil = colorUtil;

        view.InitAnimations(animationSettings.HeroAnimationData);
        foreach (var trigger in ClipsEndingInStance)
            view.AddAnimationTransition(trigger, Trigger.Attack);
        view.AddAnimationTransition(Trigger.Push, Trigger.Running);
        view.AddAnimationTransition(Trigger.EnemyPunch, Trigger.Running);
        view.FootStep.AddListener(() => DispatchEvent(HeroEvents.FootStep));

        // Until the first level is built, whatever waits at the end of a road still stands on his starting spot.
        view.DisableCollides();

        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Restart, OnLevelRestart);
        AddListener(GameEvents.ScreenClicked, OnScreenClicked);
        AddListener(GameEvents.Revive, failType => StartRoutine(Revive(failType)));
        AddListener(GameEvents.PainterReached, preset => StartRoutine(ChangeColor(preset)));
        AddListener(GameEvents.MobCollected, preset => StartRoutine(TakeMob(preset)));
        // These lambdas read the model's positions when the event comes. No level is built at
        // construction, so a value taken then would be out of date.
        AddListener(BossEvents.Reached, () => WalkUpTo(model.BossPosition, GetBossOffset(), StartFighting));
        AddListener(BigBossEvents.Reached, () => WalkUpTo(model.BossPosition, settings.BigBossOffsetZ, StartFighting));
        AddListener(GemRushEvents.ChestReached, () => WalkUpTo(model.ChestPosition, GetChestOffset(), StartFighting));
        AddListener(GameEvents.SpringReached, () => WalkUpTo(model.SpringPosition, 0, TriggerSpring));
        AddListener(WallEvents.Break, () => StartRoutine(BreakWall()));
        AddListener(WallEvents.Smash, wallZ => StartRoutine(SmashIntoWall(wallZ)));
        AddListener(GameEvents.CollideObstacle, OnCollideObstacle);
        AddListener(LavaEvents.Damage, () => StartRoutine(Shrink()));
        AddListener(LavaEvents.Enter, view.PlayLavaFx);
        AddListener(LavaEvents.Exit, view.StopLavaFx);
        AddListener(HeroEvents.LevelChanged, () => UpdateScale(immediate: true));
        AddListener(GameEvents.UpgradeKick, PlayUpgradeFlash);
        AddListener(GameEvents.UpgradeMultiplier, PlayUpgradeFlash);
        AddListener(OneTimeOfferEvents.OfferAccepted, PlayUpgradeFlash);
        AddListener(SkinTeasingEvents.SkinCollected, PlayUpgradeFlash);
        AddListener(GameEvents.FastCompleteLevel, OnFastCompleteLevel);
    }

    private float LevelScale => _scaleUtil.GetScale(_model.HeroLevel);

    public void Update(float dt)
    {
        // The guides are about lava and the barrier, which a gem rush and a crowd level never have.
        if (_model.IsGemRushMode || _model.IsCrowdMode)
            return;

        if (_model.Level == FirstGuideLevel)
            CheckGuide(0, ref _model.HasGuide1, _model.GuidePosition1);
        else if (_model.Level == SecondGuideLevel)
            CheckGuide(1, ref _model.HasGuide2, _model.GuidePosition2);
    }

    /// <summary>
    /// Dispatches the guide once he is nearer to guideZ than GuideDistance: with 40 and 5, between
    /// 35 and 45 but not on either edge. The caller's flag is set through the ref, so later frames
    /// stop at the first test; ResetState leaves the flag alone.
    /// </summary>
    private void CheckGuide(int guide, ref bool wasShown, float guideZ)
    {
        if (wasShown || MathF.Abs(_view.Position.Z - guideZ) >= _model.GuideDistance)
            return;

        wasShown = true;
        DispatchEvent(GameEvents.TrickGuide, guide);
    }

    private void OnLevelLoaded()
    {
        // Has to come before ResetState, where the view copies this preset into its current
        // colour. A restart skips it and reuses the preset from the last load.
        _view.SetInitialColor(_colorUtil.GetColorPreset(_model.HeroStartColor));
        ResetState();
    }

    private void OnLevelRestart()
    {
        // Routines from the run before would otherwise go on changing his level, state or size
        // after the reset.
        StopAllRoutines();
        ResetState();
    }

    private void ResetState()
    {
        _model.HeroState = HeroState.Idle;
        _model.IsHeroBeaten = false;
        _model.HeroColorPreset = _colorUtil.GetColorPreset(_model.HeroStartColor);
        _view.ResetState();
        _view.StopLavaFx();
        _view.PlayAnimation(Trigger.IdleHero);

        // A gem rush has no mobs, and sets his size itself.
        if (!_model.IsGemRushMode)
            _model.HeroLevel = 0;

        // Comes after the view's reset, which sets its target scale to 1, and after HeroLevel is
        // cleared, from which LevelScale is computed. Crowd levels take the fixed member scale
        // instead.
        _view.SetScale(_model.IsCrowdMode ? _crowdSettings.MemberScale : LevelScale, immediate: true);
    }

    private void OnScreenClicked()
    {
        if (_model.HeroState == HeroState.Idle)
            StartRunning();
    }

    private void StartRunning()
    {
        RunOn(Trigger.Running);
        DispatchEvent(LevelEvents.Started);
    }

    private void RunOn(Trigger clip)
    {
        _model.HeroState = HeroState.Running;
        _view.PlayAnimation(clip);
    }

    /// <summary>
    /// A mob of his own colour makes him grow. One of another colour costs him a level, except in
    /// rage mode, where it is just counted and his size stays.
    /// </summary>
    private IEnumerator TakeMob(ColorPreset preset)
    {
        if (preset == _model.HeroColorPreset)
            yield return Grow(preset);
        else if (_model.IsRageMode)
            _model.MobsCollected++;
        else
            yield return Shrink();
    }

    private IEnumerator Grow(ColorPreset preset)
    {
        if (_model.IsRageMode)
            _view.PlayRaysFX(preset, 1);
        else
            _view.PlayGlowFX(preset);

        _model.MobsCollected++;
        _model.HeroLevel++;
        DispatchEvent(HeroEvents.ScaleIncreased);
        UpdateScale(immediate: false);
        yield return _view.PlayIncreaseScaleFX();
    }

    private IEnumerator Shrink()
    {
        // Level 0 is the floor: there he keeps level and size, yet ScaleDecreased and the flash
        // still follow.
        if (_model.HeroLevel > 0)
        {
            _model.HeroLevel--;
            UpdateScale(immediate: false);
        }

        DispatchEvent(HeroEvents.ScaleDecreased);
        yield return _view.PlayDecreaseScaleFX(colorTween: true);
    }

    /// <summary>The wall has taken its levels already; he keeps his size until he is through.</summary>
    private IEnumerator BreakWall()
    {
        yield return _view.PlayAnimation(Trigger.Push);
        yield return new WaitSeconds(_settings.AfterWallScaleDelay);
        // The level is read here, after the clip and the delay, so a change made in the meantime
        // counts too.
        UpdateScale(immediate: false);
        yield return _view.PlayDecreaseScaleFX(colorTween: false);
    }

    private IEnumerator ChangeColor(ColorPreset preset)
    {
        // Set before the tween, so that a mob met while the body is still blending is matched
        // against the new colour.
        _model.HeroColorPreset = preset;
        _view.PlayRaysFX(preset, _model.IsCrowdMode ? CrowdRaysScale : 1);
        DispatchEvent(HeroEvents.ColorChanged);
        yield return _view.ChangeColorCoroutine(preset, _settings.ColorTweenTime);
    }

    /// <summary>
    /// With immediate false the view just takes a new target and eases towards it in its own
    /// frames, so ScaleChanged goes out before the body has reached the size.
    /// </summary>
    private void UpdateScale(bool immediate)
    {
        _view.SetScale(LevelScale, immediate);
        DispatchEvent(HeroEvents.ScaleChanged);
    }

    private void PlayUpgradeFlash() => _view.PlayRaysFX(_colorUtil.GetColorPreset(ColorType.Upgrade), 1);
}
