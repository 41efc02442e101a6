/*
 * Turns the debug panel's signals into changes of settings, model and views. The constructor
 * attaches the handlers, and OnInitialized then fills the panel with buttons and current values
 * and takes the default colour presets. A handler writes its setting first and dispatches an event
 * after, where the change needs one, so that listeners find the new value. The camera offset takes
 * another path: it is kept in a field and applied in LateUpdate. The chosen water, sky and path
 * presets are held together, because the environment event carries all three at once.
 */
namespace Game.Controllers.Platform;

/// <summary>
/// Carries out what the debug panel asks for, at once, on the running game's settings, model and views. Nothing of it is
/// stored, except that the cleanup wipes the store.
/// </summary>
public sealed class DebugPanelController : Controller, ILateUpdatable
{
    private readonly DebugPanelView _view;
    private readonly DebugConsoleView _consoleView;
    private readonly EnvironmentView _environmentView;
    private readonly CameraView _cameraView;
    private readonly GameModel _model;
    private readonly LevelsData _levelsData;
    private readonly CrowdLevelsData _crowdLevelsData;
    private readonly CommonSettings _commonSettings;
    private readonly DebugSettings _debugSettings;
    private readonly WallSettings _wallSettings;
    private readonly RageSettings _rageSettings;
    private readonly FightingSettings _fightingSettings;
    private readonly EnvironmentSettings _environmentSettings;
    private readonly IVibrationManager _vibrationManager;
    private readonly CameraFollower _cameraTransposer;
    /// <summary>
    /// The same object sits in the model's list of multipliers, so setting its Value is enough to
    /// change the hero's multiplier there; replacing the object would leave the old one in the
    /// list.
    /// </summary>
    private readonly FloatValue _heroSpeedMultiplier;
    private readonly BossSkinView _bossSkinView;
    private readonly SkinShopSettings _skinShopSettings;
    private readonly SkinShopModel _shopModel;
    private readonly LevelUtil _levelUtil;

    /// <summary>
    /// The current choice of each kind. A change to one is sent together with the other two as they
    /// stand.
    /// </summary>
    private WaterPreset _currentWaterPreset;
    private SkyPreset _currentSkyPreset;
    private PathPreset _currentPathPreset;
    private bool _isBlueScreenEnabled;
    /// <summary>
    /// The hat made for the boss from this panel, or null when he has none; it is kept so that the
    /// next change can destroy it.
    /// </summary>
    private Node? _bossActiveSkin;
    /// <summary>
    /// Null until a camera slider is moved, and until then LateUpdate leaves the camera alone.
    /// </summary>
    private Vector3? _cameraOffset;

    public DebugPanelController(
        DebugPanelView view,
        DebugConsoleView consoleView,
        EnvironmentView environmentView,
        CameraView cameraView,
        GameModel model,
        LevelsData levelsData,
        CrowdLevelsData crowdLevelsData,
        CommonSettings commonSettings,
        DebugSettings debugSettings,
        WallSettings wallSettings,
        RageSettings rageSettings,
        FightingSettings fightingSettings,
        EnvironmentSettings environmentSettings,
        IVibrationManager vibrationManager,
        BossSkinView bossSkinView,
        SkinShopSettings skinShopSettings,
        SkinShopModel shopModel,
        LevelUtil levelUtil)
    {
        _view = view;
        _consoleView = consoleView;
        _environmentView = environmentView;
        _cameraView = cameraView;
        _model = model;
        _levelsData = levelsData;
        _crowdLevelsData = crowdLevelsData;
        _commonSettings = commonSettings;
        _debugSettings = debugSettings;
        _wallSettings = wallSettings;
        _rageSettings = rageSettings;
        _fightingSettings = fightingSettings;
        _environmentSettings = environmentSettings;
        _vibrationManager = vibrationManager;
        _bossSkinView = bossSkinView;
        _skinShopSettings = skinShopSettings;
        _shopModel = shopModel;
        _levelUtil = levelUtil;

        // The node of the running camera has to carry a CameraFollower, since LateUpdate writes to
        // it without a check.
        _cameraTransposer = cameraView.GetCamera(GameCameraType.Running).Node.Get<CameraFollower>()!;
        _heroSpeedMultiplier = new FloatValue(debugSettings.HeroSpeedMultiplier);
        model.HeroSpeedMultipliers.Add(_heroSpeedMultiplier);
        view.Show();

        view.OpenPressed.AddListener(OnOpenPressed);
        view.ClosePressed.AddListener(OnClosePressed);
        view.ConsolePressed.AddListener(OnConsolePressed);
        view.CleanupPressed.AddListener(OnCleanupPressed);
        view.LevelChanged.AddListener(OnLevelChanged);
        // The index is the pressed button's place in its row. The rows are filled from the preset
        // sequences in OnInitialized, so the lookup by index has to count in the same order as
        // those sequences.
        view.WaterColorChanged.AddListener(index => ChangePlace(() => _currentWaterPreset = environmentSettings.GetWaterPreset(index)));
        view.SkyColorChanged.AddListener(index => ChangePlace(() => _currentSkyPreset = environmentSettings.GetSkyPreset(index)));
        view.PathColorChanged.AddListener(index => ChangePlace(() => _currentPathPreset = environmentSettings.GetPathPreset(index)));
        // Only stored here, since a direct write to the camera would be overwritten by the camera
        // controller in the next frame.
        view.CameraChanged.AddListener(offset => _cameraOffset = offset);
        view.HeroSpeedChanged.AddListener(OnHeroSpeedChanged);
        view.WallAffectChanged.AddListener(value => _wallSettings.CustomWallAffect = value);
        view.BossSizeChanged.AddListener(OnBossSizeChanged);
        view.BossKickDelayChanged.AddListener(value => _commonSettings.BossCustomAttackDelay = value);
        view.BossDamageChanged.AddListener(value => _fightingSettings.CustomBossDamage = value);
        view.AdsAvailableChanged.AddListener(OnAdsAvailableChanged);
        view.UiVisibilityChanged.AddListener(OnUiVisibilityChanged);
        view.RageModeChanged.AddListener(OnRageModeChanged);
        view.BossAttackChanged.AddListener(OnBossAttackChanged);
        view.BlueScreenEnabledChanged.AddListener(OnBlueScreenEnabledChanged);
        view.HeroHatChanged.AddListener(OnHeroHatChanged);
        view.BossHatChanged.AddListener(OnBossHatChanged);
    }

    protected override void OnInitialized()
    {
        // The colours are only for drawing the buttons; what comes back from a click is an index,
        // which is looked up in the settings again.
        _view.InitWaterButtons(_environmentSettings.GetWaterPresets().Select(preset => (preset.FirstColor, preset.SecondColor)));
        _view.InitSkyButtons(_environmentSettings.GetSkyPresets().Select(preset => preset.MainColor));
        _view.InitPathButtons(_environmentSettings.GetPathPresets().Select(preset => (preset.FloorColor, preset.BordersColor)));
        _view.InitHatSliders(_shopModel.GetSkinsCount(SkinType.Hat));
        _view.SetSliderValues(
            _commonSettings.BossCustomAttackDelay, _fightingSettings.CustomBossDamage, _heroSpeedMultiplier.Value, _wallSettings.CustomWallAffect);
        // The settings for ads and boss attack say what is disabled while the switches say what is
        // enabled, hence the negations here and again in the handlers.
        _view.SetSwitches(
            isAdsEnabled: !_debugSettings.DisableAds,
            isUiVisible: !App.IsCreativeMode,
            isRageMode: _rageSettings.IsAvailable,
            isBossAttack: !_debugSettings.DisableBossAttack,
            isBlueScreen: _isBlueScreenEnabled);
        _view.InitLevelButtons(LevelType.Regular, _levelsData.GetTotalLevels(LevelType.Regular));
        _view.InitLevelButtons(LevelType.CrowdMode, _crowdLevelsData.TotalLevels);

        // These have to be set before the first colour click: picking only a water colour also
        // sends the sky and path held here.
        _currentWaterPreset = _environmentSettings.DefaultWaterPreset;
        _currentSkyPreset = _environmentSettings.DefaultSkyPreset;
        _currentPathPreset = _environmentSettings.DefaultPathPreset;
    }

    /// <summary>The camera controller sets the running offset in every frame, so an offset from the panel is laid over it after.</summary>
    public void LateUpdate(float dt)
    {
        // Nothing sets the offset back to null, so after the first move of a slider it is written
        // again in every frame for as long as this controller is updated.
        if (_cameraOffset is { } offset)
            _cameraTransposer.FollowOffset = offset;
    }

    /// <summary>A level played from the panel is chosen like an editor's, so its own number is the counter itself.</summary>
    private int CurrentLevelNumber => App.IsLevelEditorMode ? _model.Level : _levelUtil.GetLevelNumber();

    private void Vibrate() => _vibrationManager.PlayVibration(VibrationType.Heavy);

    private void OnOpenPressed()
    {
        _view.ShowContent();
        // The level can have changed since the panel was last open, so the lit button is chosen
        // anew at each opening.
        _view.SetActiveLevelButton(_model.LevelType, CurrentLevelNumber);
        DispatchEvent(GameEvents.DebugPanelShown);
        Vibrate();
    }

    private void OnClosePressed()
    {
        _view.HideContent();
        _cameraView.ChangeCamera(GameCameraType.Idle);
        Vibrate();
    }

    private void OnConsolePressed()
    {
        _consoleView.Show();
        Vibrate();
    }

    private void OnCleanupPressed()
    {
        Store.Wipe();
        Vibrate();
    }

    /// <summary>From now on the level flow plays what was picked here: the next level restarts this one.</summary>
    private void OnLevelChanged(DebugLoadLevelData data)
    {
        // The mode, level and type are all written before Load is dispatched, so that its
        // listeners find the picked level. The button labelled 3 in the crowd row, for example,
        // gives Level 2 and the type CrowdMode.
        App.IsLevelEditorMode = true;
        _model.Level = data.Level;
        _model.LevelType = data.Type;
        DispatchEvent(LevelEvents.Load);
        Vibrate();
    }

    /// <summary>
    /// The choice runs first because UpdateEnvironment reads the preset fields; in the other order
    /// the event would carry the previous colour.
    /// </summary>
    private void ChangePlace(Action choosePreset)
    {
        choosePreset();
        UpdateEnvironment();
        Vibrate();
    }

    /// <summary>
    /// Written twice: the shared multiplier changes the current run, and the setting is what a
    /// newly constructed controller starts its own multiplier from.
    /// </summary>
    private void OnHeroSpeedChanged(float value)
    {
        _debugSettings.HeroSpeedMultiplier = value;
        _heroSpeedMultiplier.Value = value;
    }

    private void OnBossSizeChanged(int value)
    {
        // The event carries no value, so the new level has to be in the settings before it goes
        // out.
        _commonSettings.BossCustomLevel = value;
        DispatchEvent(BossEvents.LevelChanged);
    }

    private void OnAdsAvailableChanged(bool isAvailable)
    {
        _debugSettings.DisableAds = !isAvailable;
        Vibrate();
    }

    /// <summary>
    /// Showing the interface means leaving creative mode, so the value is inverted. The level
    /// restarts after this change, as it does for rage mode and boss attack, while the ads switch
    /// only stores its value.
    /// </summary>
    private void OnUiVisibilityChanged(bool isVisible)
    {
        _debugSettings.IsCreativeMode = !isVisible;
        RestartWithVibration();
    }

    private void OnRageModeChanged(bool isAvailable)
    {
        _rageSettings.IsAvailable = isAvailable;
        RestartWithVibration();
    }

    private void OnBossAttackChanged(bool isAttacking)
    {
        _debugSettings.DisableBossAttack = !isAttacking;
        RestartWithVibration();
    }

    /// <summary>
    /// Callers write their setting before this, so that the restarted level begins with it.
    /// </summary>
    private void RestartWithVibration()
    {
        DispatchEvent(LevelEvents.Restart);
        Vibrate();
    }

    private void OnBlueScreenEnabledChanged(bool isEnabled)
    {
        _isBlueScreenEnabled = isEnabled;
        // The water is hidden while the blue screen is on. The environment event is then sent with
        // the presets unchanged, so turning the screen off brings back the colours chosen before.
        _environmentView.SetWaterVisibility(!_isBlueScreenEnabled);
        Vibrate();
        UpdateEnvironment();
    }

    private void OnHeroHatChanged(int number)
    {
        // Zero stands for no hat in the slider's numbering, and for the hero it changes nothing:
        // he keeps the hat he has on.
        if (number <= 0)
            return;

        var (rarity, index) = GetHat(number - 1);
        _shopModel.SetActiveSkin(SkinType.Hat, rarity, index);
        DispatchEvent(SkinShopEvents.SkinChanged, SkinType.Hat);
    }

    /// <summary>One hat at a time; without one he wears his crown.</summary>
    private void OnBossHatChanged(int number)
    {
        // The old hat goes before a new one is made, so that two never hang from the anchor at
        // once. The field is cleared as well, since a number of 0 puts nothing in its place.
        _bossActiveSkin.SafeDestroyImmediate();
        _bossActiveSkin = null;
        if (number > 0)
        {
            var (rarity, index) = GetHat(number - 1);
            _bossActiveSkin = _skinShopSettings.GetLowPolyPrefab(SkinType.Hat, rarity, index).InstantiateNode(_bossSkinView.HatAnchor);
        }

        _bossSkinView.SetCrownVisibility(number == 0);
    }

    /// <summary>Hats are counted through the Common ones first, then the Premium ones.</summary>
    private (SkinRarity Rarity, int Index) GetHat(int number)
    {
        // The number counts from 0 here, so callers take 1 off the slider's value. With 5 Common
        // hats, slider value 5 becomes 4 and gives Common 4, while slider value 6 becomes 5 and
        // gives Premium 0.
        var commonHats = _shopModel.GetSkinsCount(SkinType.Hat, SkinRarity.Common);
        return number < commonHats ? (SkinRarity.Common, number) : (SkinRarity.Premium, number - commonHats);
    }

    /// <summary>
    /// Each call builds a new preset from the three fields, so a listener gets the whole look and
    /// need not remember the parts that did not change.
    /// </summary>
    private void UpdateEnvironment() =>
        DispatchEvent(GameEvents.EnvironmentChanged, new EnvironmentPreset(_currentWaterPreset, _currentSkyPreset, _currentPathPreset));
}
