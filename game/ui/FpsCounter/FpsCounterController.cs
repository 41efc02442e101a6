/*
 * Counts the frames between two waits and divides them by the real time that passed, then gives
 * the rounded rate to the view. It runs only in developer builds outside the editor and creative
 * mode.
 */
namespace Game.Controllers.Canvas;

/// <summary>Measures the frame rate for developers.</summary>
public sealed class FpsCounterController : Controller
{
    private const float Frequency = 0.5f;

    private readonly FpsCounterView _view;

    public FpsCounterController(FpsCounterView view)
    {
        _view = view;
        // Switches the counter's node on again at each restart; the measuring routine is started
        // just once, at initialization.
        AddListener(LevelEvents.Restart, Show);
    }

    private static bool IsAvailable => App.IsDevVersion && !Host.IsEditor && !App.IsCreativeMode;

    protected override void OnInitialized()
    {
        Show();
        if (IsAvailable)
            StartRoutine(Measure());
    }

    private void Show()
    {
        if (IsAvailable)
            _view.Node.SetActive(true);
    }

    private IEnumerator Measure()
    {
        var wait = new WaitSeconds(Frequency);
        while (true)
        {
            var (frames, time) = (Clock.FrameCount, Clock.UnscaledTime);
            yield return wait;
            // Divides by the time measured and not by Frequency, since a wait ends on a frame and
            // seldom lasts exactly that long. For example, 30 frames in 0.5 seconds give 60.
            _view.SetValue(Maths.RoundToInt((Clock.FrameCount - frames) / (Clock.UnscaledTime - time)));
        }
    }
}
