namespace LevelEditor.Views.Popups;

/// <summary>A question, or a report, with OK and cancel.</summary>
public sealed class EditorDialogPopupView : EditorBasePopupView
{
    [Wired] internal Label _messageText = null!;

    public void SetMessage(string text) => _messageText.Text = text;

    /// <summary>A report has nothing to cancel, and offers OK alone.</summary>
    public void SetCancelVisible(bool visible) => _cancelButton.Node.SetActive(visible);
}
