using System.Globalization;

namespace LevelEditor.Views.Popups;

/// <summary>Lists the levels of a type, one button each, to open one of them.</summary>
public sealed class EditorOpenLevelPopupView : EditorLevelTypesView
{
    public readonly Signal<int> LevelClicked = new();

    [Wired] internal UiNode _mainTransform = null!;
    [Wired] internal UiNode _levelButtonsContainer = null!;
    [Wired] internal Template<EditorTextButton> _levelButtonPrefab = null!;
    internal List<EditorTextButton> _levelButtons = [];

    public int ButtonCount => _levelButtons.Count;

    /// <summary>Makes or destroys buttons until there is one for each level, labelled from 1.</summary>
    public void SetLevelCount(int count)
    {
        while (_levelButtons.Count > count)
        {
            _levelButtons[^1].Node.DestroyNow();
            _levelButtons.RemoveAt(_levelButtons.Count - 1);
        }

        while (_levelButtons.Count < count)
        {
            var button = _levelButtonPrefab.Instantiate(_levelButtonsContainer);
            var index = _levelButtons.Count;
            button.Clicked.AddListener(() => LevelClicked.Invoke(index));
            _levelButtons.Add(button);
        }

        for (var i = 0; i < count; i++)
            _levelButtons[i].SetText((i + 1).ToString(CultureInfo.InvariantCulture));

        Layout.Rebuild(_mainTransform);
    }

    /// <summary>Marks one button, or none for a number that has no button.</summary>
    public void SelectLevel(int index)
    {
        for (var i = 0; i < _levelButtons.Count; i++)
            _levelButtons[i].IsSelected = i == index;
    }
}
