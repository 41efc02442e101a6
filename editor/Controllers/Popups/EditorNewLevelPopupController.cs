namespace LevelEditor.Controllers.Popups;

/// <summary>Confirms that the level shown makes way for an empty one.</summary>
public sealed class EditorNewLevelPopupController : EditorBasePopupController<EditorNewLevelPopupView>
{
    public EditorNewLevelPopupController(EditorNewLevelPopupView view) : base(view) => AddListener(EditorEvents.NewLevelDialog, View.Show);

    protected override void OnOkPressed()
    {
        DispatchEvent(EditorEvents.NewLevel);
        View.Hide();
    }
}
