/*
 * Counts down on a card in place of a video. Play stores the report and starts the countdown; the
 * close button and the countdown's end both finish in End, which hands over the result.
 */
namespace PublisherKit;

/// <summary>Stands in for a reward video: a modal countdown that succeeds by running out and fails by being closed.</summary>
public sealed class VideoCard : Component
{
    [Wired] internal Label _secondsText = null!;
    [Wired] internal Slider _progressBar = null!;
    [Wired] internal Button _closeButton = null!;

    private Action<ADResult>? _report;

    public bool IsPlaying => _report != null;

    public void Play(float seconds, Action<ADResult> report)
    {
        _report = report;
        Node.SetActive(true);
        StartRoutine(CountDown(seconds));
    }

    protected override void OnCreate() => _closeButton.Clicked += () => End(ADResult.Failed);

    private IEnumerator CountDown(float seconds)
    {
        var left = seconds;
        do
        {
            _secondsText.Text = MathF.Ceiling(left).ToString("0");
            _progressBar.Value = Maths.InverseLerp(seconds, 0, left);
            yield return null;
            // Unscaled, so the countdown goes on when the game's time is stopped.
            left -= Clock.UnscaledDeltaTime;
        }
        while (left > 0);

        End(ADResult.Success);
    }

    private void End(ADResult result)
    {
        var report = _report;
        // Cleared before the call, so that the callback finds IsPlaying false and can start
        // another video, and a further End reports nothing.
        _report = null;
        Node.SetActive(false);
        report?.Invoke(result);
    }
}
