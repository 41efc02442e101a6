namespace LevelEditor.Controllers.Canvas;

/// <summary>Shows on screen for a while what the last save did: that it reached the files, or why it did not.</summary>
public sealed class EditorStatusController : Controller
{
    public const float ShowSeconds = 4;

    private readonly EditorStatusView _view;
    private RirudRoutine? _hiding;

    public EditorStatusController(EditorStatusView view)
    {
        _view = view;
        _view.Hide();
        AddListener(EditorEvents.Saved, (string what) => Show(what, isGood: true));
        AddListener(EditorEvents.SaveRefused, (string why) => Show($"Not saved: {Shortened(why)}", isGood: false));
    }

    /// <summary>A fault starts with the file's whole path; its name is enough on one line.</summary>
    public static string Shortened(string fault) =>
        fault.IndexOf(": ", StringComparison.Ordinal) is var end and > 0 ? Path.GetFileName(fault[..end]) + fault[end..] : fault;

    private void Show(string text, bool isGood)
    {
        if (_hiding != null)
            StopRoutine(_hiding);
        _view.Show(text, isGood);
        _hiding = DelayedCallUnscaled(ShowSeconds, _view.Hide);
    }
}
