/*
 * Builds the debug panel's rows of buttons, sets its sliders and switches, and reports what the
 * user does with them as signals. OnBegin hides the content, places the camera sliders and joins
 * the controls to the signals, while the Init methods create level and colour buttons from counts
 * and colours given from outside. The view changes no game state itself. Level and colour buttons
 * are known by their place in their row, counted from 0, and the view keeps one button of a row
 * lit by itself, without waiting for an answer from a listener.
 */
using System.Globalization;

namespace Game.Views.Canvas;

/// <summary>The development build's panel: levels to jump to, colours, camera, tuning, hats, switches, the console and the wipe.</summary>
public sealed class DebugPanelView : Component
{
    public readonly Signal OpenPressed = new();
    public readonly Signal ClosePressed = new();
    public readonly Signal ConsolePressed = new();
    public readonly Signal CleanupPressed = new();
    public readonly Signal<DebugLoadLevelData> LevelChanged = new();
    /// <summary>
    /// The three colour signals carry the place of the pressed button in its row, from 0, and not
    /// the colour.
    /// </summary>
    public readonly Signal<int> WaterColorChanged = new();
    public readonly Signal<int> SkyColorChanged = new();
    public readonly Signal<int> PathColorChanged = new();
    public readonly Signal<Vector3> CameraChanged = new();
    public readonly Signal<float> HeroSpeedChanged = new();
    public readonly Signal<float> WallAffectChanged = new();
    public readonly Signal<int> BossSizeChanged = new();
    public readonly Signal<float> BossKickDelayChanged = new();
    public readonly Signal<float> BossDamageChanged = new();
    public readonly Signal<bool> AdsAvailableChanged = new();
    public readonly Signal<bool> UiVisibilityChanged = new();
    public readonly Signal<bool> RageModeChanged = new();
    public readonly Signal<bool> BossAttackChanged = new();
    public readonly Signal<bool> BlueScreenEnabledChanged = new();
    /// <summary>
    /// Both hat signals carry 0 for no hat and count the hats from 1.
    /// </summary>
    public readonly Signal<int> HeroHatChanged = new();
    public readonly Signal<int> BossHatChanged = new();

    [Wired] internal Node _content = null!;
    [Wired] internal Template<ToggleColorButton> _oneColorButtonPrefab = null!;
    [Wired] internal Template<ToggleTwoColorsButton> _twoColorsButtonPrefab = null!;
    [Wired] internal UiNode _waterButtonsLayout = null!;
    [Wired] internal UiNode _skyButtonsLayout = null!;
    [Wired] internal UiNode _pathButtonsLayout = null!;
    [Wired] internal DebugPanelSwitcher _adsEnabledSwitcher = null!;
    [Wired] internal DebugPanelSwitcher _blueScreenSwitcher = null!;
    [Wired] internal DebugPanelSwitcher _uiVisibilitySwitcher = null!;
    [Wired] internal DebugPanelSwitcher _rageModeSwitcher = null!;
    [Wired] internal DebugPanelSwitcher _bossAttackSwitcher = null!;
    /// <summary>
    /// The offset at which the camera sliders start. Z is held as a positive distance and changes
    /// sign in CameraOffset, so these defaults stand for (0.9, 4, -5.3).
    /// </summary>
    internal float _defaultCameraX = 0.9f;
    internal float _defaultCameraY = 4;
    internal float _defaultCameraZ = 5.3f;
    /// <summary>
    /// Each range translates between a slider's position and world units: InverseLerp finds the
    /// position for a default, and Evaluate goes back. In a range from 2 to 6, a default of 4 puts
    /// the slider at 0.5.
    /// </summary>
    [Wired] internal FloatRange _cameraRangeX;
    [Wired] internal FloatRange _cameraRangeY;
    [Wired] internal FloatRange _cameraRangeZ;
    [Wired] internal Slider _sliderCameraX = null!;
    [Wired] internal Slider _sliderCameraY = null!;
    [Wired] internal Slider _sliderCameraZ = null!;
    [Wired] internal RangeSlider _speedSlider = null!;
    [Wired] internal RangeSlider _wallAffectSlider = null!;
    [Wired] internal RangeSlider _bossSizeSlider = null!;
    [Wired] internal RangeSlider _bossAttackDelaySlider = null!;
    [Wired] internal RangeSlider _bossDamageSlider = null!;
    [Wired] internal RangeSlider _bossHatsSlider = null!;
    [Wired] internal RangeSlider _heroHatsSlider = null!;
    [Wired] internal Template<ToggleTextButton> _levelButtonPrefab = null!;
    [Wired] internal UiNode _newLevelsLayout = null!;
    [Wired] internal UiNode _oldLevelsLayout = null!;
    [Wired] internal Button _openButton = null!;
    [Wired] internal Button _cleanupButton = null!;
    [Wired] internal Button _consoleButton = null!;
    [Wired] internal Button _closeButton = null!;

    /// <summary>
    /// Filled in the order in which the buttons are made, so that a position in the list is the
    /// index that the signal reports.
    /// </summary>
    internal readonly List<ToggleButton> _waterButtons = [];
    internal readonly List<ToggleButton> _skyButtons = [];
    internal readonly List<ToggleButton> _pathButtons = [];
    /// <summary>
    /// The one level button that is lit, across both rows, or null when none is. Keeping it saves
    /// going through the rows to switch the old one off.
    /// </summary>
    internal ToggleTextButton? _activeLevelButton;
    internal readonly List<ToggleTextButton> _oldLevelButtons = [];
    internal readonly List<ToggleTextButton> _newLevelButtons = [];

    public void Show() => Node.SetActive(true);

    public void ShowContent() => _content.SetActive(true);

    /// <summary>
    /// Only the content is switched off; the panel's own node, which Show turns on, stays active.
    /// </summary>
    public void HideContent() => _content.SetActive(false);

    /// <summary>One button for each level of the type, labelled from 1, in the row of its type.</summary>
    public void InitLevelButtons(LevelType type, int count)
    {
        // Any type other than CrowdMode goes to the old row. SetActiveLevelButton lights buttons
        // there for Regular alone, so a further type needs a change in both methods.
        var (row, buttons) = type == LevelType.CrowdMode ? (_newLevelsLayout, _newLevelButtons) : (_oldLevelsLayout, _oldLevelButtons);
        for (var i = 0; i < count; i++)
        {
            var button = _levelButtonPrefab.Instantiate(row);
            // Made inside the loop so that each click handler keeps its own level. A handler that
            // used the loop variable would see its final value, the count, on every button.
            var data = new DebugLoadLevelData(type, i);
            // The label is one more than the index it stands for: the button that reads 1 loads
            // Level 0.
            button.SetText((i + 1).ToString(CultureInfo.InvariantCulture));
            button.SetToggle(false);
            button.Clicked.AddListener(() =>
            {
                // The level is reported first and its button lit after, so the light moves on a
                // click even if no listener calls back.
                LevelChanged.Invoke(data);
                SetActiveLevelButton(data.Type, data.Level);
            });
            buttons.Add(button);
        }
    }

    /// <summary>A level that its row has no button for, or of a type without a row, leaves no button lit.</summary>
    public void SetActiveLevelButton(LevelType type, int index)
    {
        // The old button goes off before the new one is looked up. If both are the same button it
        // is switched off and on again, and ends up lit.
        _activeLevelButton?.SetToggle(false);
        var buttons = type switch
        {
            LevelType.Regular => _oldLevelButtons,
            LevelType.CrowdMode => _newLevelButtons,
            _ => [],
        };
        // An index of -1, or one equal to the count, gives null here, and the next call then has
        // nothing to switch off.
        _activeLevelButton = index >= 0 && index < buttons.Count ? buttons[index] : null;
        _activeLevelButton?.SetToggle(true);
    }

    /// <summary>
    /// The colours become functions that have not run yet; InitColorRow calls them one at a time,
    /// and that is when the buttons are created.
    /// </summary>
    public void InitWaterButtons(IEnumerable<(Color First, Color Second)> colors) =>
        InitColorRow(_waterButtonsLayout, _waterButtons, WaterColorChanged, colors.Select(TwoColors));

    public void InitSkyButtons(IEnumerable<Color> colors) =>
        InitColorRow(_skyButtonsLayout, _skyButtons, SkyColorChanged, colors.Select(OneColor));

    public void InitPathButtons(IEnumerable<(Color First, Color Second)> colors) =>
        InitColorRow(_pathButtonsLayout, _pathButtons, PathColorChanged, colors.Select(TwoColors));

    /// <summary>The top of a hat slider is the last hat; its bottom, 0, is none.</summary>
    public void InitHatSliders(int hatsCount)
    {
        _heroHatsSlider.SetRange(0, hatsCount - 1, autoValue: 0);
        _bossHatsSlider.SetRange(0, hatsCount - 1, autoValue: 0);
        _heroHatsSlider.SetValue(0);
        _bossHatsSlider.SetValue(0);
    }

    public void SetSliderValues(float bossAttackDelay, float bossDamage, float heroSpeed, float wallAffect)
    {
        // These go through the same sliders that OnBegin listens to, so whether a change made here
        // is also reported depends on which of the two runs first.
        _bossAttackDelaySlider.SetValue(bossAttackDelay);
        _bossDamageSlider.SetValue(bossDamage);
        _speedSlider.SetValue(heroSpeed);
        _wallAffectSlider.SetValue(wallAffect);
    }

    public void SetSwitches(bool isAdsEnabled, bool isUiVisible, bool isRageMode, bool isBossAttack, bool isBlueScreen)
    {
        _adsEnabledSwitcher.SetEnabled(isAdsEnabled);
        _uiVisibilitySwitcher.SetEnabled(isUiVisible);
        _rageModeSwitcher.SetEnabled(isRageMode);
        _bossAttackSwitcher.SetEnabled(isBossAttack);
        _blueScreenSwitcher.SetEnabled(isBlueScreen);
    }

    protected override void OnBegin()
    {
        HideContent();

        _adsEnabledSwitcher.ValueChanged.AddListener(AdsAvailableChanged.Invoke);
        _blueScreenSwitcher.ValueChanged.AddListener(BlueScreenEnabledChanged.Invoke);
        _uiVisibilitySwitcher.ValueChanged.AddListener(UiVisibilityChanged.Invoke);
        _rageModeSwitcher.ValueChanged.AddListener(RageModeChanged.Invoke);
        _bossAttackSwitcher.ValueChanged.AddListener(BossAttackChanged.Invoke);

        // The sliders are placed before their listeners are attached, so this reports no camera
        // change and the game's own offset stays in use until somebody moves one.
        _sliderCameraX.Value = _cameraRangeX.InverseLerp(_defaultCameraX);
        _sliderCameraY.Value = _cameraRangeY.InverseLerp(_defaultCameraY);
        _sliderCameraZ.Value = _cameraRangeZ.InverseLerp(_defaultCameraZ);
        // Each slider's own value is ignored: moving one sends the whole offset, read from all
        // three, so the other two axes keep the place their sliders show.
        foreach (var slider in (Slider[])[_sliderCameraX, _sliderCameraY, _sliderCameraZ])
            slider.ValueChanged += _ => CameraChanged.Invoke(CameraOffset);

        // Set ahead of its listener too, so the starting 0 is not reported as a chosen boss size.
        _bossSizeSlider.SetValue(0);
        _speedSlider.ValueChanged.AddListener(HeroSpeedChanged.Invoke);
        _wallAffectSlider.ValueChanged.AddListener(WallAffectChanged.Invoke);
        // The cast drops the fraction, so a slider at 2.9 reports 2; the hat sliders below do the
        // same.
        _bossSizeSlider.ValueChanged.AddListener(value => BossSizeChanged.Invoke((int)value));
        _bossAttackDelaySlider.ValueChanged.AddListener(BossKickDelayChanged.Invoke);
        _bossDamageSlider.ValueChanged.AddListener(BossDamageChanged.Invoke);
        _heroHatsSlider.ValueChanged.AddListener(value => HeroHatChanged.Invoke((int)value));
        _bossHatsSlider.ValueChanged.AddListener(value => BossHatChanged.Invoke((int)value));

        _openButton.Clicked += OpenPressed.Invoke;
        _closeButton.Clicked += ClosePressed.Invoke;
        _consoleButton.Clicked += ConsolePressed.Invoke;
        _cleanupButton.Clicked += CleanupPressed.Invoke;
    }

    /// <summary>The camera sits behind the hero, so the depth slider's value is a distance back.</summary>
    private Vector3 CameraOffset => new(
        _cameraRangeX.Evaluate(_sliderCameraX.Value),
        _cameraRangeY.Evaluate(_sliderCameraY.Value),
        -_cameraRangeZ.Evaluate(_sliderCameraZ.Value));

    /// <summary>
    /// Gives back a function that makes the button once it is told the row. InitColorRow can then
    /// fill any row without knowing which template is used or how many colours a button has.
    /// </summary>
    private Func<Node, ToggleButton> OneColor(Color color) => row =>
    {
        var button = _oneColorButtonPrefab.Instantiate(row);
        button.SetColor(color);
        return button;
    };

    /// <summary>
    /// The two-colour form, for water and paths; both templates come back as the common base type,
    /// so one kind of list serves every colour row.
    /// </summary>
    private Func<Node, ToggleButton> TwoColors((Color First, Color Second) colors) => row =>
    {
        var button = _twoColorsButtonPrefab.Instantiate(row);
        button.SetColors(colors.First, colors.Second);
        return button;
    };

    /// <summary>The first colour of a row starts chosen; a click chooses that one alone and tells which.</summary>
    private static void InitColorRow(UiNode row, List<ToggleButton> buttons, Signal<int> changed, IEnumerable<Func<Node, ToggleButton>> makers)
    {
        // The sequence is gone through once only, since each pass over it would hand out functions
        // that make new buttons.
        foreach (var make in makers)
        {
            var button = make(row);
            // Taken before the button is added, so it equals the button's place in the list: 0 for
            // the first, 1 for the second. It belongs to this pass of the loop, so the click
            // handler keeps the right number. A second fill of the same row would go on from the
            // count instead of starting at 0.
            var index = buttons.Count;
            button.SetToggle(index == 0);
            button.Clicked.AddListener(() =>
            {
                // The whole row is set before the signal goes out, and the list is read at the
                // time of the click, so it includes buttons added after this one. Pressing the lit
                // button leaves it lit and reports its index again.
                foreach (var (other, each) in buttons.Index())
                    each.SetToggle(other == index);
                changed.Invoke(index);
            });
            buttons.Add(button);
        }
    }
}
