/*
 * Turns level events into the game's cycle: load, play, reward or fail, then load again. The
 * constructor subscribes the handlers, and OnInitialized starts StartGame, which loads the
 * player's state and sends the first Load. Load picks the level type and switches the controllers,
 * Completed starts the reward popups, and Next raises the level number and sends Load anew.
 * ResetState is the shared clean-up for Restart, Loaded and Next.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Drives the level cycle, and switches on the controllers that the level's type calls for.</summary>
public sealed partial class GameLoopController : Controller
{
    private readonly Camera _mainCamera;
    private readonly GameModel _model;
    private readonly SkinShopModel _skinShopModel;
    private readonly ArenaShaftSettings _arenaShaftSettings;
    private readonly ChestRoomService _chestRoomService;
    private readonly CtaWheelService _ctaWheelService;
    private readonly GiftboxService _giftboxService;
    private readonly SkinTeasingService _skinTeasingService;
    private readonly LevelUtil _levelUtil;
    private readonly IPopupsManager _popupsManager;

    public GameLoopController(
        Camera mainCamera,
        GameModel model,
        SkinShopModel skinShopModel,
        ArenaShaftSettings arenaShaftSettings,
        ChestRoomService chestRoomService,
        CtaWheelService ctaWheelService,
        GiftboxService giftboxService,
        SkinTeasingService skinTeasingService,
        LevelUtil levelUtil,
        IPopupsManager popupsManager)
    {
        _mainCamera = mainCamera;
        _model = model;
        _skinShopModel = skinShopModel;
        _arenaShaftSettings = arenaShaftSettings;
        _chestRoomService = chestRoomService;
        _ctaWheelService = ctaWheelService;
        _giftboxService = giftboxService;
        _skinTeasingService = skinTeasingService;
        _levelUtil = levelUtil;
        _popupsManager = popupsManager;

        AddListener(LevelEvents.Load, OnLevelLoad);
        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Restart, ResetState);
        AddListener(LevelEvents.Completed, OnLevelCompleted);
        AddListener(LevelEvents.Next, OnNextLevel);
        AddListener(LevelEvents.Failed, OnLevelFailed);
        AddListener(GameEvents.ReviveSkipped, OnReviveSkipped);
    }

    protected override void OnInitialized()
    {
        RegisterControllers();
        StartRoutine(StartGame());
    }

    private IEnumerator StartGame()
    {
        // The controllers after this one are not initialized yet.
        yield return null;

        // Order matters: state first, then the flag, then the events, so a listener to
        // PlayerStateLoaded finds both the values and the flag set.
        _model.LoadPlayerState();
        _model.IsPlayerStateLoaded = true;
        DispatchEvent(GameEvents.PlayerStateLoaded);
        if (!App.IsLevelEditorMode)
            DispatchEvent(LevelEvents.Load);

        DispatchEvent(GameEvents.AfterLoadPlayerState);
    }

    private void OnLevelLoad()
    {
        // In the level editor the type already in the model is kept, and the controllers are
        // switched to match it.
        if (!App.IsLevelEditorMode)
            _model.LevelType = _levelUtil.GetLevelType();

        SwitchControllers(_model.LevelType);
    }

    private void OnLevelLoaded()
    {
        ResetState();
        Preloader.IsLocked = false;
    }

    private void OnLevelCompleted() => StartRoutine(ShowRewardPopups());

    private void OnLevelFailed(FailType failType) => _popupsManager.ShowPopup(PopupType.Revive, new RevivePopupData(failType));

    private void OnReviveSkipped() => DispatchEvent(LevelEvents.Restart);

    private void OnNextLevel()
    {
        // The editor replays the same level: the number stays and only Restart is sent, whose
        // listeners include ResetState.
        if (App.IsLevelEditorMode)
        {
            DispatchEvent(LevelEvents.Restart);
            return;
        }

        // Raised before Load goes out, so that listeners to Load find the new number.
        _model.IncreaseLevelNumber();
        ResetState();
        DispatchEvent(LevelEvents.Load);
        if (!App.IsCreativeMode)
            DispatchEvent(GameEvents.Flash);
    }

    /// <summary>
    /// On the way to the next level this runs twice, from OnNextLevel and again on Loaded; it sets
    /// fixed values, so a repeat leaves the same result.
    /// </summary>
    private void ResetState()
    {
        // This may cut the popup queue off while it has the camera switched off.
        StopAllRoutines();
        _mainCamera.Enabled = true;

        _model.MobsCollected = 0;
        _model.GemsCollected = 0;
    }
}
