/*
 * Turns clicks in the segment popup into signals and marks the chosen kind; it creates no segment
 * itself. A kind travels as its index in _typeButtons, which OnCreate fills. Show and Hide only
 * switch the node, so the mark survives closing.
 */
namespace LevelEditor.Views.Canvas;

/// <summary>Asks which kind of segment to add: a road or a circle.</summary>
public sealed class EditorCreateSegmentPopupView : UiComponent
{
    public readonly Signal CreatePressed = new();
    public readonly Signal CancelPressed = new();
    public readonly Signal<int> TypeChanged = new();

    [Wired] internal EditorTextButton _createButton = null!;
    [Wired] internal EditorTextButton _cancelButton = null!;
    [Wired] internal EditorTextButton _roadButton = null!;
    [Wired] internal EditorTextButton _circleButton = null!;
    private EditorTextButton[] _typeButtons = [];

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    protected override void OnCreate()
    {
        _createButton.Clicked.AddListener(CreatePressed.Invoke);
        _cancelButton.Clicked.AddListener(CancelPressed.Invoke);
        // The order is a contract: TypeChanged sends these positions, and the cast below uses
        // EditorSegmentType.Road as one.
        _typeButtons = [_roadButton, _circleButton];
        for (var i = 0; i < _typeButtons.Length; i++)
        {
            // The lambda needs its own copy: all would share i, which is 2 once the loop ends.
            var index = i;
            _typeButtons[i].Clicked.AddListener(() =>
            {
                Select(index);
                TypeChanged.Invoke(index);
            });
        }

        // Marks the road without raising TypeChanged, so a listener must assume that start itself.
        Select((int)EditorSegmentType.Road);
    }

    private void Select(int index)
    {
        for (var i = 0; i < _typeButtons.Length; i++)
            _typeButtons[i].IsSelected = i == index;
    }
}
