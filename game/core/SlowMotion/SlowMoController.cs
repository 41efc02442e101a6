/*
 * Turns fights, the chest and level changes into changes of the global clock. Each dramatic event
 * picks a preset from the settings and starts a routine that waits, eases the time scale down,
 * holds it and eases it back to 1. Everything that changes the speed goes through one setter, so
 * the scale and the physics step are written together.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Dips the time scale at the dramatic moments.</summary>
public sealed class SlowMoController : Controller
{
    private readonly SlowMoSettings _settings;
    private readonly SkinShopModel _shopModel;

    public SlowMoController(SlowMoSettings settings, SkinShopModel shopModel)
    {
        _settings = settings;
        _shopModel = shopModel;

        AddListener(BossEvents.Fatality, () => StartSlowMo(_settings.BossFatalityPreset));
        AddListener(HeroEvents.BigFatality, () => StartSlowMo(_settings.BigBossDefeatedPreset));
        AddListener(BigBossEvents.Victory, () => StartSlowMo(_settings.BigBossVictoryPreset));
        AddListener(GemRushEvents.ChestOpen, () => StartSlowMo(_settings.ChestOpenPreset));
        AddListener(HeroEvents.Fatality, OnHeroFatality);
        AddListener(LevelEvents.Restart, OnLevelRestart);
        AddListener(LevelEvents.Next, RestoreSpeed);
    }

    public void StartSlowMo(SlowMoPreset preset) => StartRoutine(SlowMoRoutine(preset));

    private static IEnumerator SlowMoRoutine(SlowMoPreset preset)
    {
        if (preset.Delay > 0)
            yield return new WaitSeconds(preset.Delay);

        void Apply(float timeScale) => SetSpeed(timeScale, preset.IsPhycicsScaled);

        // The tweens and the hold run on unscaled time; on scaled time the dip would stretch
        // itself as the clock slowed.
        yield return Tweener.TweenValueUnscaled(1, preset.TimeScale, preset.FadeInTime, Easing.QuadOut, Apply);
        yield return new WaitRealSeconds(preset.IdleTime);
        // The lerp climbs from the bottom to 1: with a TimeScale of 0.2, p = 0.5 gives 0.6.
        yield return Tweener.TweenUnscaled(preset.FadeOutTime, Easing.SineIn, p => Apply(float.Lerp(preset.TimeScale, 1, p)));
    }

    private static void SetSpeed(float timeScale, bool isPhysicsScaled)
    {
        Clock.TimeScale = timeScale;
        // The step shrinks with the scale, so physics steps per real second stay the same: at 0.5
        // the step is half as long.
        if (isPhysicsScaled)
            Clock.FixedDeltaTime = timeScale / Clock.TargetFrameRate;
    }

    /// <summary>
    /// Passes true whatever the last preset did, so that a shrunken step never outlives its dip.
    /// </summary>
    private static void RestoreSpeed() => SetSpeed(1, isPhysicsScaled: true);

    private void OnHeroFatality()
    {
        // The active kick skin's index selects the preset, so the array's order must follow the
        // skins'; an index beyond it throws.
        var kickIndex = _shopModel.GetActiveSkinIndex(SkinType.Kick);
        if (!_settings.HeroFatalityPresets.ContainsIndex(kickIndex))
            throw new RirudException(this, $"There is no preset with index: {kickIndex}");

        StartSlowMo(_settings.HeroFatalityPresets[kickIndex]);
    }

    private void OnLevelRestart()
    {
        // Routines stop first, or a dip still under way would overwrite the restored speed on its
        // next step.
        StopAllRoutines();
        RestoreSpeed();
    }
}
