namespace LevelEditor.Views.Popups;

/// <summary>A question, or a report, with OK and cancel.</summary>
public sealed class EditorDialogPopupView : EditorBasePopupView
{
    [Wired] internal Label _messageText = null!;

    public void SetMessage(string text) => _messageText.Text = text;
}
