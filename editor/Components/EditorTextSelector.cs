/*
 * Keeps one button of a row selected; a press selects and then raises Changed, while SelectButton
 * called from outside raises nothing.
 */
namespace LevelEditor.Components;

/// <summary>A row of captioned buttons of which one is chosen.</summary>
public sealed class EditorTextSelector : UiComponent
{
    public readonly Signal<int> Changed = new();

    [Wired] internal EditorTextButton[] _buttons = [];

    public void SelectButton(int index)
    {
        for (var i = 0; i < _buttons.Length; i++)
            _buttons[i].IsSelected = i == index;
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < _buttons.Length; i++)
        {
            // Each listener needs its own copy, as a captured i would equal _buttons.Length by the
            // time of a press.
            var index = i;
            _buttons[i].Pressed.AddListener(() =>
            {
                SelectButton(index);
                Changed.Invoke(index);
            });
        }
    }
}
