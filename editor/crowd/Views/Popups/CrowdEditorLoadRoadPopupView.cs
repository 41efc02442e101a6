namespace LevelEditorCrowd.Views.Popups;

/// <summary>Asks which kind of stored road a road segment is to show: a button for each kind but the empty one.</summary>
public sealed class CrowdEditorLoadRoadPopupView : EditorBasePopupView
{
    public readonly Signal<int> TypeChanged = new();

    [Wired] internal EditorTextButton[] _buttons = [];

    public void SelectButton(int index)
    {
        for (var i = 0; i < _buttons.Length; i++)
            _buttons[i].IsSelected = i == index;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var i = 0; i < _buttons.Length; i++)
        {
            var index = i;
            _buttons[i].Clicked.AddListener(() => TypeChanged.Invoke(index));
        }
    }
}
