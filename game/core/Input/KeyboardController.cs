/*
 * Turns key presses and releases into the input events, model changes and popups that play-testing
 * needs. Update reads presses, then releases, then sends HorizontalMove while A or D is held.
 * Presses set the held flags or send a swipe; releases run through the _releaseActions table,
 * which clears those flags and holds the other shortcuts. Many shortcuts send the same events as
 * the game itself, so the game loop answers them as usual.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Steers by keyboard and offers the designers' shortcuts, inside the engine's editor.</summary>
public sealed class KeyboardController : Controller, IUpdatable
{
    private const int LevelStep = 5;
    private const int CheatGems = 25;
    private const int CheatMobs = 33;

    private readonly Camera _mainCamera;
    private readonly GameModel _model;
    private readonly HeroView _heroView;
    private readonly BossView _bossView;
    private readonly IPopupsManager _popupsManager;
    private readonly GiftboxService _giftboxService;
    private readonly CharacterScaleUtil _scaleUtil;

    // Of several keys released in one frame, the first in this list counts.
    private readonly (Key Key, Action Act)[] _releaseActions;

    private bool _leftPressed;
    private bool _rightPressed;
    private int _screenShotNumber;
    private int _skinIndex;
    /// <summary>
    /// The shortcut's own level, not the hero's: from 15, a first Right arrow sets 20 and a first
    /// Left arrow 10, whatever level was in play.
    /// </summary>
    private int _level = 15;

    public KeyboardController(
        Camera mainCamera,
        GameModel model,
        HeroView heroView,
        BossView bossView,
        IPopupsManager popupsManager,
        GiftboxService giftboxService,
        CharacterScaleUtil scaleUtil)
    {
        _mainCamera = mainCamera;
        _model = model;
        _heroView = heroView;
        _bossView = bossView;
        _popupsManager = popupsManager;
        _giftboxService = giftboxService;
        _scaleUtil = scaleUtil;
        // Filled here because a field initializer cannot use instance members. P stops a clock
        // running at any speed and resumes at 1, not at the scale in force before.
        _releaseActions =
        [
            (Key.C, CompleteLevel),
            (Key.B, () => DispatchEvent(ChestRoomEvents.KeyCollected)),
            (Key.G, () => StartRoutine(ShowGiftbox())),
            (Key.X, () => _popupsManager.ShowPopup(PopupType.Revive, new RevivePopupData(FailType.Boss))),
            (Key.H, ShowNextKickSkin),
            (Key.R, () => DispatchEvent(LevelEvents.Restart)),
            (Key.Q, () => DispatchEvent(LevelEvents.Failed, FailType.Boss)),
            (Key.F, FastCompleteLevel),
            (Key.W, TapScreen),
            (Key.Digit1, () => DispatchEvent(RageModeEvents.Enter)),
            (Key.Digit2, () => DispatchEvent(RageModeEvents.Exit)),
            (Key.A, () => _leftPressed = false),
            (Key.D, () => _rightPressed = false),
            (Key.N, () => DispatchEvent(LevelEvents.Next)),
            (Key.P, () => Clock.TimeScale = Clock.TimeScale == 0 ? 1 : 0),
            (Key.Left, () => UpdateScale(_level - LevelStep)),
            (Key.Right, () => UpdateScale(_level + LevelStep)),
        ];
    }

    public void Update(float dt)
    {
        // A shortcut that fails must not cost the other controllers their frame.
        try
        {
            ReadPresses();
            ReadReleases();
            // With both keys held, left wins and -1 is sent. A key pressed and released within one
            // frame has its flag set and cleared before this test, so it sends no movement.
            if (_leftPressed || _rightPressed)
                DispatchEvent(InputEvents.HorizontalMove, _leftPressed ? -1f : 1f);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void ReadPresses()
    {
        if (Input.WasKeyPressed(Key.A))
            PressSideways(Direction.Left, ref _leftPressed);
        else if (Input.WasKeyPressed(Key.D))
            PressSideways(Direction.Right, ref _rightPressed);
        else if (Input.WasKeyPressed(Key.F5))
            TakeScreenshot();
    }

    private void ReadReleases()
    {
        foreach (var (key, act) in _releaseActions)
        {
            if (!Input.WasKeyReleased(key))
                continue;

            act();
            return;
        }
    }

    private void PressSideways(Direction direction, ref bool isPressed)
    {
        // During an attack the key is a swipe: one event per press, with the flag left unset, so
        // holding it sends no movement.
        if (_model.HeroState == HeroState.Attack)
        {
            DispatchEvent(InputEvents.Swipe, direction);
            return;
        }

        // TouchBegan goes out before the flag is set, so it comes ahead of the first
        // HorizontalMove, which follows in the same Update.
        DispatchEvent(InputEvents.TouchBegan, Vector3.Zero);
        isPressed = true;
    }

    private void TakeScreenshot()
    {
        var fileName = $"{Screen.Width}x{Screen.Height}_{Host.ProductName}_{++_screenShotNumber}.png";
        Host.SaveScreenshot(fileName);
        Debug.Log($"{fileName} saved.");
    }

    private void CompleteLevel()
    {
        // Set before Completed goes out, so that its listeners find these counts rather than those
        // of the run.
        _model.GemsCollected = CheatGems;
        _model.MobsCollected = CheatMobs;
        DispatchEvent(LevelEvents.Completed);
    }

    private void FastCompleteLevel()
    {
        // The restart zeroes the counters and stops the game loop's routines; the finishing event
        // waits a frame, so that it comes after this reset.
        DispatchEvent(LevelEvents.Restart);
        NextFrameCall(DispatchEvent, GameEvents.FastCompleteLevel);
    }

    private IEnumerator ShowGiftbox()
    {
        var skin = _giftboxService.GetBestPrizeSkinData();
        _mainCamera.Enabled = false;
        DispatchEvent(GameEvents.Flash);
        yield return _popupsManager.ShowPopupCoroutine(PopupType.Giftbox);

        DispatchEvent(GameEvents.Flash);
        if (_giftboxService.IsSkinClaimed())
            yield return _popupsManager.ShowPopupCoroutine(PopupType.Skin, new SkinPopupData(skin.Type, skin.Rarity, skin.Index, IsFree: true));

        _mainCamera.Enabled = true;
    }

    private void ShowNextKickSkin() =>
        _popupsManager.ShowPopup(PopupType.Skin, new SkinPopupData(SkinType.Kick, SkinRarity.Common, _skinIndex++, IsFree: true));

    private void TapScreen()
    {
        DispatchEvent(GameEvents.ScreenClicked);
        DispatchEvent(InputEvents.TouchBegan, Vector3.Zero);
    }

    private void UpdateScale(int level)
    {
        var scale = _scaleUtil.GetScale(level);
        // Hero and boss get the same level, and so the same scale; _level is stored too, for the
        // next arrow key to step from.
        _model.HeroLevel = _model.BossLevel = _level = level;
        _heroView.SetScale(scale, immediate: false);
        _bossView.SetScale(scale);
        Debug.LogWarning($"<color=yellow>LEVEL: {level}</color>");
    }
}
