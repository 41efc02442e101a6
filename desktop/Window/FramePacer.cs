namespace Zorvelkan.Desktop;

/// <summary>Holds frames to the target rate on any monitor, and tells how long each one counts as.</summary>
internal sealed class FramePacer(TimeProvider time, Action<TimeSpan> sleep)
{
    // A hair under the period, so that on a monitor of the same rate its refresh sets the pace and the two never beat.
    private const double HeldShare = 0.995;
    private const double SnapShare = 0.15;
    private const double RefreshTolerance = 0.02;

    private readonly long _origin = time.GetTimestamp();
    private double? _lastStart;
    private double _due;

    private double Now => time.GetElapsedTime(_origin).TotalSeconds;

    /// <summary>For how many of the monitor's refreshes a frame should stay up; 1 if its rate is no multiple of ours.</summary>
    public static int SwapInterval(float refreshRate, int frameRate)
    {
        var ratio = refreshRate / frameRate;
        var whole = Maths.RoundToInt(ratio);
        return whole > 1 && Math.Abs(ratio / whole - 1) < RefreshTolerance ? whole : 1;
    }

    /// <summary>Waits until the next frame is due, and returns its length in seconds.</summary>
    public float NextFrame(int frameRate)
    {
        var period = 1d / frameRate;
        if (_due - Now is > 0 and var wait)
            sleep(TimeSpan.FromSeconds(wait));

        var start = Now;
        var length = start - _lastStart ?? period;
        _lastStart = start;

        // A late wake-up is made good in the next frame, but a slow frame is not.
        _due = (start - _due < period * SnapShare ? _due : start) + period * HeldShare;

        // The jitter of measuring would show as judder, since the monitor shows the frames evenly all the same.
        var periods = Math.Max(1, Math.Round(length / period));
        return (float)(Math.Abs(length / period - periods) < SnapShare ? periods * period : length);
    }

    /// <summary>Keeps the time spent in the background out of the next frame.</summary>
    public void Resume() => _lastStart = null;
}
