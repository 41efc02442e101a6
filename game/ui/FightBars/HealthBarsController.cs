/*
 * Each punch event subtracts damage from a health in GameModel and sets the matching beaten flag,
 * through Strike. Separately, Update draws shown healths that slide towards the model's, starting
 * with StartFighting and ending when either shown health reaches zero. The finishing moves set the
 * loser's model health to zero, which is what lets the bars run out and the view hide. Healths run
 * from 0 to 1, and loading or restarting a level fills them again.
 */
namespace Game.Controllers.Canvas;

/// <summary>Does the arithmetic of the boss fights, and shows the two healths that it leaves.</summary>
public sealed class HealthBarsController : Controller, IUpdatable
{
    private readonly HealthBarsView _view;
    private readonly GameModel _model;
    private readonly FightingSettings _settings;
    private readonly QteFightingService _qteFightingService;
    private readonly BigBossFightingSettings _bigBossSettings;

    /// <summary>
    /// Only gates the drawing of the bars; punches change the model whatever its value.
    /// </summary>
    private bool _isFightingMode;

    // The healths as shown, which trail the model's.
    private float _heroHealth;
    private float _bossHealth;

    public HealthBarsController(
        HealthBarsView view,
        GameModel model,
        FightingSettings settings,
        QteFightingService qteFightingService,
        BigBossFightingSettings bigBossSettings)
    {
        _view = view;
        _model = model;
        _settings = settings;
        _qteFightingService = qteFightingService;
        _bigBossSettings = bigBossSettings;

        AddListener(LevelEvents.Loaded, ResetState);
        AddListener(LevelEvents.Restart, ResetState);
        AddListener(GameEvents.StartFighting, OnStartFighting);
        AddListener(HeroEvents.Punch, () => Strike(ref model.BossHealth, out model.IsBossBeaten, GetHeroDamage()));
        AddListener(BossEvents.Punch, () => Strike(ref model.HeroHealth, out model.IsHeroBeaten, GetBossDamage()));
        AddListener(BigBossEvents.Punch, () => Strike(ref model.HeroHealth, out model.IsHeroBeaten, GetBigBossDamage()));
        // Strike can leave a beaten fighter with some health, and the completed finishing move
        // takes the rest.
        AddListener(BossEvents.FatalityCompleted, () => model.HeroHealth = 0);
        AddListener(HeroEvents.FatalityCompleted, () => model.BossHealth = 0);
        AddListener(BigBossEvents.Beaten, OnBigBossBeaten);
    }

    public void Update(float dt)
    {
        if (_isFightingMode)
            UpdateBars();
    }

    protected override void OnInitialized()
    {
        _view.Hide(immediate: true);
        _view.InitPositions();
    }

    /// <summary>A fighter is beaten one blow early: the blow that would end him is played as a finishing move.</summary>
    private static void Strike(ref float health, out bool isBeaten, float damage)
    {
        health = Maths.Clamp01(health - damage);
        // Compares with the health left after this blow. With damage of 0.25 a full fighter goes
        // to 0.75, 0.5 and 0.25, and counts as beaten at the third blow with 0.25 remaining.
        isBeaten = damage >= health;
    }

    private float GetHeroDamage()
    {
        // Comes first, so a big boss fight ignores both the quick-time service and the fighting
        // mode. The tutorial pairs the hero's largest damage with the boss's smallest, and other
        // big boss fights do the reverse.
        if (_model.IsBigBossMode)
            return _model.IsBigBossTutorial ? _bigBossSettings.HeroDamage.Max : _bigBossSettings.HeroDamage.Min;

        if (_qteFightingService.IsAvailable())
            return _qteFightingService.GetHeroDamage();

        // Mirrors the table in GetBossDamage: the mode that gives the hero high damage gives the
        // boss low damage. Modes not named fall to the case that is hardest for the player.
        return _model.FightingMode switch
        {
            FightingMode.Winner => _settings.HeroHighDamage,
            FightingMode.AlmostLoose => _settings.HeroMediumDamage,
            _ => _settings.HeroLowDamage,
        };
    }

    private float GetBossDamage()
    {
        if (_qteFightingService.IsAvailable())
            return _qteFightingService.GetBossDamage();

        // A test override for developer builds; zero or less switches it off, and an available
        // quick-time service takes precedence over it.
        if (App.IsDevVersion && _settings.CustomBossDamage > 0)
            return _settings.CustomBossDamage;

        return _model.FightingMode switch
        {
            FightingMode.Winner => _settings.BossLowDamage,
            FightingMode.AlmostLoose => _settings.BossMediumDamage,
            _ => _settings.BossHighDamage,
        };
    }

    private float GetBigBossDamage() => _model.IsBigBossTutorial ? _bigBossSettings.BossDamage.Min : _bigBossSettings.BossDamage.Max;

    private void ResetState()
    {
        _heroHealth = _bossHealth = _model.HeroHealth = _model.BossHealth = 1;
        _isFightingMode = _model.IsBossBeaten = _model.IsHeroBeaten = false;
        _view.SetHeroHealth(1);
        _view.SetBossHealth(1);
        _view.Hide(immediate: true);
        // Stops the closing slide of a beaten big boss's bar, which would otherwise draw over the
        // refilled one.
        StopAllRoutines();
    }

    private void OnStartFighting()
    {
        _isFightingMode = true;
        _view.SetHeroColor(_model.HeroColorPreset.BodyColor);
        _view.Show();
        UpdateBars();
    }

    private void StopFighting()
    {
        _isFightingMode = false;
        _view.Hide();
    }

    private void UpdateBars()
    {
        _view.SetHeroHealth(_heroHealth = Lerp(_heroHealth, _model.HeroHealth));
        _view.SetBossHealth(_bossHealth = Lerp(_bossHealth, _model.BossHealth));
        // Tests the shown healths and not the model's, so the bars are seen to empty before they
        // leave.
        if (_heroHealth <= 0 || _bossHealth <= 0)
            StopFighting();
    }

    /// <summary>One frame's step of a shown health, which only ever falls.</summary>
    private float Lerp(float start, float end)
    {
        if (start <= end)
            return start;

        // Steps that cover only a share of the gap would never quite arrive. Snapping to the end
        // within HealthPrecision lets a bar reach exactly zero, which UpdateBars waits for.
        return start - end <= _settings.HealthPrecision ? end : Maths.Lerp(start, end, _settings.HealthbarLerpFactor);
    }

    private void OnBigBossBeaten()
    {
        // Stopping the fight first ends the steps made by Update, so this tween alone moves the
        // boss's bar. The model's health is read on every step, so a later change to it is still
        // followed.
        var start = _bossHealth;
        StopFighting();
        StartRoutine(Tweener.TweenUnscaled(_settings.HealthbarLerpFactor, Easing.QuadOut, progress =>
            _view.SetBossHealth(_bossHealth = Maths.Lerp(start, _model.BossHealth, progress))));
    }
}
