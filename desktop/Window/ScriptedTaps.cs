using System.Diagnostics;

namespace Zorvelkan.Desktop;

/// <summary>Taps the middle of the picture at a steady interval, when the environment asks for it, so that the real executable can be played without a display.</summary>
internal sealed class ScriptedTaps(TimeSpan interval)
{
    /// <summary>Milliseconds between taps; the bench sets it.</summary>
    public const string Variable = "ZORVELKAN_TAP_EVERY_MS";

    private long _lastTap;

    /// <summary>Null unless the variable holds a positive whole number.</summary>
    public static ScriptedTaps? FromEnvironment() =>
        int.TryParse(Environment.GetEnvironmentVariable(Variable), out var milliseconds) && milliseconds > 0
            ? new ScriptedTaps(TimeSpan.FromMilliseconds(milliseconds))
            : null;

    /// <summary>Queues a press and its release if the next tap is due.</summary>
    public void Step()
    {
        if (_lastTap != 0 && Stopwatch.GetElapsedTime(_lastTap) < interval)
            return;

        _lastTap = Stopwatch.GetTimestamp();
        var middle = Screen.Size / 2;
        Input.QueuePress(middle);
        Input.QueueRelease(middle);
    }
}
