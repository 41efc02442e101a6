namespace LevelEditor.Views.Popups;

/// <summary>Saves the level shown, under the type chosen here, and says where it goes.</summary>
public sealed class EditorSaveLevelPopupView : EditorLevelTypesView
{
    [Wired] internal Label _messageText = null!;

    public void SetMessage(string text) => _messageText.Text = text;
}
