/*
 * Shows the colours and sizes of a columns group and reports the user's changes to them. SetValues
 * copies the state of a columns view into the controls, and the signals carry changes out as plain
 * integers. The panel keeps no reference to the group it shows, so a listener has to know which
 * group is selected and apply the change to it.
 */
namespace LevelEditorCrowd.Views.Panels;

/// <summary>The properties of a columns group: the painter's and each column's colour, and each column's size.</summary>
public sealed class CrowdEditorColumnsPanelView : UiComponent
{
    /// <summary>
    /// The colour signals carry the switcher's index, which SetValues treats as the numeric value
    /// of a ColorType; a listener can cast it back.
    /// </summary>
    public readonly Signal<int> PainterColorChanged = new();
    public readonly Signal<int> FirstColorChanged = new();
    public readonly Signal<int> SecondColorChanged = new();
    public readonly Signal<int> ThirdColorChanged = new();
    /// <summary>
    /// The size signals carry the stepper's number, which SetValues fills with a column's count of
    /// members.
    /// </summary>
    public readonly Signal<int> FirstSizeChanged = new();
    public readonly Signal<int> SecondSizeChanged = new();
    public readonly Signal<int> ThirdSizeChanged = new();

    [Wired] internal EditorColorSwitcher _painterColorSwitcher = null!;
    [Wired] internal EditorColorSwitcher _firstColorSwitcher = null!;
    [Wired] internal EditorColorSwitcher _secondColorSwitcher = null!;
    [Wired] internal EditorColorSwitcher _thirdColorSwitcher = null!;
    [Wired] internal EditorIntStepper _firstSizeStepper = null!;
    [Wired] internal EditorIntStepper _secondSizeStepper = null!;
    [Wired] internal EditorIntStepper _thirdSizeStepper = null!;

    /// <summary>
    /// Takes a snapshot, so it has to be called again when another group is selected or the group
    /// is changed elsewhere. A group that has just been initialised shows 9 in all three steppers.
    /// </summary>
    public void SetValues(CrowdEditorColumnsView columns)
    {
        // The cast needs the switchers to offer their colours in the order of ColorType, or the
        // panel would show a different colour from the preview's.
        _painterColorSwitcher.CurrentIndex = (int)columns.PainterColor;
        _firstColorSwitcher.CurrentIndex = (int)columns.FirstColor;
        _secondColorSwitcher.CurrentIndex = (int)columns.SecondColor;
        _thirdColorSwitcher.CurrentIndex = (int)columns.ThirdColor;
        _firstSizeStepper.Value = columns.FirstSize;
        _secondSizeStepper.Value = columns.SecondSize;
        _thirdSizeStepper.Value = columns.ThirdSize;
    }

    protected override void OnCreate()
    {
        _painterColorSwitcher.Changed.AddListener(PainterColorChanged.Invoke);
        _firstColorSwitcher.Changed.AddListener(FirstColorChanged.Invoke);
        _secondColorSwitcher.Changed.AddListener(SecondColorChanged.Invoke);
        _thirdColorSwitcher.Changed.AddListener(ThirdColorChanged.Invoke);
        _firstSizeStepper.ValueChanged.AddListener(FirstSizeChanged.Invoke);
        _secondSizeStepper.ValueChanged.AddListener(SecondSizeChanged.Invoke);
        _thirdSizeStepper.ValueChanged.AddListener(ThirdSizeChanged.Invoke);
    }
}
