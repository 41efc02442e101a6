/*
 * Ties a popup's cancel to hiding it and its OK to the subclass's OnOkPressed, which must hide the
 * view itself; disposal empties both events again.
 */
namespace LevelEditor.Controllers.Popups;

/// <summary>A popup that cancel hides.</summary>
public abstract class EditorBasePopupController<TView> : Controller where TView : EditorBasePopupView
{
    protected EditorBasePopupController(TView view)
    {
        View = view;
        View.OkPressed.AddListener(OnOkPressed);
        View.CancelPressed.AddListener(View.Hide);
    }

    protected TView View { get; }

    protected abstract void OnOkPressed();

    protected override void OnDispose()
    {
        View.OkPressed.Clear();
        View.CancelPressed.Clear();
    }
}
