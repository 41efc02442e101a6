namespace Zorvelkan.Playtest;

/// <summary>Ends the process when the game hangs inside a frame, which nothing on the game's own thread could notice.</summary>
internal sealed class Watchdog : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Timer _timer;
    private double _lastSeenTime = -1;

    public Watchdog(Action report) => _timer = new Timer(_ => Look(report), null, Patience, Patience);

    public void Dispose() => _timer.Dispose();

    private void Look(Action report)
    {
        if (Clock.PreciseUnscaledTime == _lastSeenTime)
        {
            report();
            System.Environment.Exit(1);
        }

        _lastSeenTime = Clock.PreciseUnscaledTime;
    }
}
