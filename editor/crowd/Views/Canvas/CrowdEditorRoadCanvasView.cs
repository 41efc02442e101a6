/*
 * Shows which stored road a segment displays and reports the presses made on its controls.
 * Initialize must supply the catalogue before SetID is called, because SetID looks the road up
 * there to set the stepper's range and value. OnCreate connects the buttons, the stepper and the
 * click area to this view's signals, so a listener can deal with this view alone. Changing, saving
 * or removing the road is left to the listeners.
 */
namespace LevelEditorCrowd.Views.Canvas;

/// <summary>A crowd road's controls beside the work area: which stored road it shows, new, load, save, length, clear and remove.</summary>
public sealed class CrowdEditorRoadCanvasView : UiComponent
{
    public readonly Signal<int> IndexChanged = new();
    public readonly Signal NewPressed = new();
    public readonly Signal LoadPressed = new();
    public readonly Signal SavePressed = new();
    public readonly Signal PointerEnter = new();
    public readonly Signal PointerExit = new();
    public readonly Signal PointerDown = new();
    public readonly Signal PlusPressed = new();
    public readonly Signal MinusPressed = new();
    public readonly Signal ClearPressed = new();
    public readonly Signal RemovePressed = new();

    /// <summary>
    /// Its three pointer signals are repeated by this view under the same names.
    /// </summary>
    [Wired] internal CrowdEditorClickAreaView _clickArea = null!;
    [Wired] internal UiNode _buttonsPanel = null!; // The road's own buttons, beside it.
    [Wired] internal EditorIntStepper _indexStepper = null!;
    [Wired] internal EditorTextButton _newButton = null!;
    [Wired] internal EditorTextButton _loadButton = null!;
    [Wired] internal EditorTextButton _saveButton = null!;
    [Wired] internal EditorButton _plusButton = null!;
    [Wired] internal EditorButton _minusButton = null!;
    [Wired] internal EditorButton _clearButton = null!;
    [Wired] internal EditorButton _removeButton = null!;
    /// <summary>
    /// Null until Initialize, and read by SetID.
    /// </summary>
    private CrowdLevelsData _levelsData = null!;

    public CrowdEditorClickAreaView ClickArea => _clickArea;

    public UiNode ButtonsPanel => _buttonsPanel;

    public EditorIntStepper IndexStepper => _indexStepper;

    public bool IsSaveEnabled => _saveButton.IsEnabled;

    public void Initialize(CrowdLevelsData levelsData) => _levelsData = levelsData;

    public void SetSaveEnabled(bool enabled) => _saveButton.IsEnabled = enabled;

    /// <summary>Browsing goes through the roads filed under the kind the record holds; a road not yet stored has none to browse.</summary>
    public void SetID(int id)
    {
        // A road without a record has no list to step through, so the stepper is switched off and
        // shows 0.
        if (!_levelsData.HasRoadData(id))
        {
            _indexStepper.IsEnabled = false;
            _indexStepper.Value = 0;
            return;
        }

        var road = _levelsData.GetRoadData(id);
        // The list follows the type in the stored record, not one passed in by the caller, so the
        // range and the index below refer to the same list.
        var roads = _levelsData.GetRoads(road.Type);
        _indexStepper.SetMinValue(0);
        // The stepper counts from zero: with four roads of this kind the range is 0 to 3, and the
        // third road shows as 2. The range is set before the value, so that the value is given
        // against this kind's limits and not those of the road shown before.
        _indexStepper.SetMaxValue(roads.Count - 1);
        _indexStepper.IsEnabled = true;
        var index = roads.IndexOf(road);
        // IndexOf gives -1 when the list does not hold this record; the stepper then keeps the
        // value it had.
        if (index >= 0)
            _indexStepper.Value = index;
    }

    protected override void OnCreate()
    {
        // Saving starts out disabled and stays so until a caller turns it on with SetSaveEnabled.
        SetSaveEnabled(false);
        _indexStepper.ValueChanged.AddListener(IndexChanged.Invoke);
        _newButton.Clicked.AddListener(NewPressed.Invoke);
        _loadButton.Clicked.AddListener(LoadPressed.Invoke);
        _saveButton.Clicked.AddListener(SavePressed.Invoke);
        _plusButton.Clicked.AddListener(PlusPressed.Invoke);
        _minusButton.Clicked.AddListener(MinusPressed.Invoke);
        _clearButton.Clicked.AddListener(ClearPressed.Invoke);
        _removeButton.Clicked.AddListener(RemovePressed.Invoke);
        _clickArea.PointerEnter.AddListener(PointerEnter.Invoke);
        _clickArea.PointerExit.AddListener(PointerExit.Invoke);
        _clickArea.PointerDown.AddListener(PointerDown.Invoke);
    }
}
