namespace LevelEditor.Views.Popups;

/// <summary>A popup with OK and cancel. Shown, it leaves the rest of the editor working.</summary>
public class EditorBasePopupView : UiComponent
{
    public readonly Signal OkPressed = new();
    public readonly Signal CancelPressed = new();

    [Wired] internal Button _okButton = null!;
    [Wired] internal Button _cancelButton = null!;

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    protected override void OnCreate()
    {
        _okButton.Clicked += OkPressed.Invoke;
        _cancelButton.Clicked += CancelPressed.Invoke;
    }
}
