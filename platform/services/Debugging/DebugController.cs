/*
 * Writes debug settings into the game and shop models at set moments: at start, when the shop has
 * loaded, a frame after a level loads or restarts, and on fast completion. The first three act
 * only inside the engine's editor. The handlers for fast completion and for a level sent by the
 * editor have no such check and act wherever their events arrive.
 */
namespace Game.Controllers.Platform;

/// <summary>
/// The development build's hand on the game: plays a level that an editor chooses, and inside the engine's editor
/// starts the player, the wardrobe and the fast-complete key from the debug settings.
/// </summary>
public sealed class DebugController : Controller
{
    private readonly BossView _bossView;
    private readonly GameModel _gameModel;
    private readonly SkinShopModel _shopModel;
    private readonly DebugSettings _settings;
    private readonly UpgradeSettings _upgradeSettings;
    private readonly CharacterScaleUtil _scaleUtil;

    public DebugController(
        BossView bossView,
        GameModel gameModel,
        SkinShopModel shopModel,
        DebugSettings settings,
        UpgradeSettings upgradeSettings,
        CharacterScaleUtil scaleUtil)
    {
        _bossView = bossView;
        _gameModel = gameModel;
        _shopModel = shopModel;
        _settings = settings;
        _upgradeSettings = upgradeSettings;
        _scaleUtil = scaleUtil;

        AddListener(LevelEvents.Loaded, UpdateHeroLevel);
        AddListener(LevelEvents.Restart, UpdateHeroLevel);
        AddListener(GameEvents.FastCompleteLevel, OnFastCompleteLevel);
        AddListener(GameEvents.LoadLevelFromEditor, OnLoadLevelFromEditor);
        AddListener(SkinShopEvents.SkinShopLoaded, OnSkinShopLoaded);
    }

    protected override void OnInitialized()
    {
        if (!Host.IsEditor)
            return;

        // The settings count levels from 1.
        _gameModel.Level = Math.Max(0, _settings.Level - 1);
        _gameModel.KickLevel = _settings.KickLevel;
        _gameModel.MultiplierLevel = StartMultiplierLevel;
        _gameModel.GemsBalance = _settings.GemsBalance;
    }

    /// <summary>
    /// The setting can raise the multiplier but not take it below the game's own start level: with
    /// a start of 2, a setting of 0 gives 2 and a setting of 5 gives 5.
    /// </summary>
    private int StartMultiplierLevel => Math.Max(_upgradeSettings.MultiplierStartLevel, _settings.MultiplierLevel);

    /// <summary>The editor has set its mode already, so the level flow builds this type and number.</summary>
    private void OnLoadLevelFromEditor(EditorLevelData data)
    {
        // Taken as it comes, without the step down by 1 that the settings' level gets. Number and
        // type are both set before Load is dispatched, so its listeners find them in the model.
        _gameModel.Level = data.LevelNumber;
        _gameModel.LevelType = data.LevelType;
        DispatchEvent(LevelEvents.Load);
    }

    private void OnSkinShopLoaded()
    {
        if (!Host.IsEditor)
            return;

        _shopModel.UnlockedSkins = _settings.UnlockedHats;
        _shopModel.UnlockProgress = _settings.UnlockSkinProgress;
        OfferCommonSkins(SkinType.Hat, first: 0, _settings.UnlockedHats, _settings.BoughtHats);
        OfferCommonSkins(SkinType.Shoes, first: 0, _settings.UnlockedShoes, _settings.BoughtShoes);

        // The first kick is everybody's from the start.
        OfferCommonSkins(SkinType.Kick, first: 1, _settings.UnlockedKicks, _settings.BoughtKicks);
    }

    private void OfferCommonSkins(SkinType type, int first, int unlocked, int bought)
    {
        // With first 0, unlocked 5 and bought 2, skins 0 and 1 become bought and 2 to 4 unlocked.
        // Skins from 5 on keep their state, and a bought count above unlocked adds nothing.
        for (var index = first; index < unlocked; index++)
            _shopModel.SetSkinState(type, SkinRarity.Common, index, index < bought ? SkinState.Bought : SkinState.Unlocked);
    }

    /// <summary>
    /// The delay lets the other handlers of the same event finish, so the debug level is written
    /// over what they set.
    /// </summary>
    private void UpdateHeroLevel() => NextFrameCall(ApplyHeroLevel);

    private void ApplyHeroLevel()
    {
        // A level of 0 or less means that the hero keeps the level the game gave him.
        if (!Host.IsEditor || _settings.HeroLevel <= 0)
            return;

        _gameModel.HeroLevel = _settings.HeroLevel;
        DispatchEvent(HeroEvents.LevelChanged);
    }

    private void OnFastCompleteLevel()
    {
        // Zero leaves the boss as he is.
        if (_settings.BossLevel != 0)
        {
            _bossView.SetScale(_scaleUtil.GetScale(_gameModel.BossLevel));
            _gameModel.BossLevel = _settings.BossLevel;
        }

        // Zero here stands for the hero's maximum level, unlike in ApplyHeroLevel, where it
        // changes nothing.
        _gameModel.HeroLevel = _settings.HeroLevel != 0 ? _settings.HeroLevel : _gameModel.HeroMaxLevel;
        _gameModel.MultiplierLevel = StartMultiplierLevel;
        _gameModel.KickLevel = _settings.KickLevel;
    }
}
