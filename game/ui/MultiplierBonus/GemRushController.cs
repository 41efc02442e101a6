/*
 * Sets the hero's level and the multiplier in the model for a gem rush. Load and restart set the
 * hero's level, while Loaded sets the starting multiplier and works out the step. Each blow at the
 * chest, the opening one included, then adds that step and sends the event on which the badge is
 * redrawn.
 */
namespace Game.Controllers.Canvas;

/// <summary>Gives the hero his size for a gem rush, and raises the multiplier with each blow at the chest.</summary>
public sealed class GemRushController : Controller
{
    private readonly GameModel _model;
    private readonly GemRushSettings _settings;
    private readonly UpgradeUtil _upgradeUtil;
    private float _multiplierIncrementStep;

    public GemRushController(GameModel model, GemRushSettings settings, UpgradeUtil upgradeUtil)
    {
        _model = model;
        _settings = settings;
        _upgradeUtil = upgradeUtil;

        AddListener(LevelEvents.Load, SetHeroLevel);
        AddListener(LevelEvents.Restart, SetHeroLevel);
        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(GemRushEvents.ChestDamage, IncreaseMultiplier);
        AddListener(GemRushEvents.ChestOpen, IncreaseMultiplier);
    }

    private void SetHeroLevel()
    {
        _model.HeroLevel = _settings.HeroLevelInGemRush;
        DispatchEvent(HeroEvents.LevelChanged);
    }

    private void OnLevelLoaded()
    {
        // This has to come before the first blow, since the step is 0 until then and a blow would
        // add nothing.
        _multiplierIncrementStep = _upgradeUtil.GetBonusStep(_settings.GemRushMultiplier, _settings.MaxChestPunches);
        _model.ActiveMultiplier = _settings.StartMultiplier;
    }

    private void IncreaseMultiplier()
    {
        // From a start of 1 with a step of 0.5, three damaging blows and the opening give 3. The
        // model changes before the event, because the badge's controller reads it there.
        _model.ActiveMultiplier += _multiplierIncrementStep;
        DispatchEvent(GameEvents.IncreaseMultiplierBonus);
    }
}
