using System.Diagnostics;

namespace Zorvelkan.Playtest;

/// <summary>Runs the real executable under the offscreen video driver, and measures its start, its idling and its memory.</summary>
internal sealed class WindowRun : IDisposable
{
    // What the game logs once its start screen is up, and once a tap has started a run.
    private const string StartScreenLine = "Load player state";
    private const string RunStartedLine = "Progression Start";

    private const int TapIntervalMilliseconds = 100;

    private readonly Process _process;
    private readonly string _dataFolder = Directory.CreateTempSubdirectory("bench-").FullName;
    private readonly TaskCompletionSource _startScreen = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _runStarted = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private WindowRun(string size, bool taps)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Zorvelkan"), ["--data", _dataFolder, "--size", size])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        if (taps)
            start.Environment["ZORVELKAN_TAP_EVERY_MS"] = TapIntervalMilliseconds.ToString();

        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, line) => Notice(line.Data);
        _process.ErrorDataReceived += (_, _) => { };
        _process.Start();
        Started = Stopwatch.GetTimestamp();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    private long Started { get; }

    /// <summary>The seconds from the launch until a tap, tried every 100 ms, starts a run, and the resident megabytes after so long a play.</summary>
    public static (double LaunchToTap, double ResidentMegabytes) Play(TimeSpan length)
    {
        using var run = new WindowRun("540x960", taps: true);
        run.Await(run._runStarted.Task);
        var launchToTap = Stopwatch.GetElapsedTime(run.Started).TotalSeconds;
        Pass(length);
        run._process.Refresh();
        return (launchToTap, run._process.WorkingSet64 / (1024d * 1024));
    }

    /// <summary>How many of the machine's cores the game keeps busy on its start screen, untouched.</summary>
    public static double IdleCores(string size, TimeSpan settling, TimeSpan length)
    {
        using var run = new WindowRun(size, taps: false);
        run.Await(run._startScreen.Task);
        Thread.Sleep(settling);
        var (busyBefore, before) = (run._process.TotalProcessorTime, Stopwatch.GetTimestamp());
        Pass(length);
        run._process.Refresh();
        return (run._process.TotalProcessorTime - busyBefore) / Stopwatch.GetElapsedTime(before);
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        Directory.Delete(_dataFolder, recursive: true);
    }

    /// <summary>Sleeps so long, and counts the seconds on the progress line.</summary>
    private static void Pass(TimeSpan length)
    {
        var (start, seconds) = (Stopwatch.GetTimestamp(), (int)Math.Ceiling(length.TotalSeconds));
        for (var second = 1; second <= seconds; second++)
        {
            Progress.Current.Tell("second", second, of: seconds);
            var wait = TimeSpan.FromSeconds(Math.Min(second, length.TotalSeconds)) - Stopwatch.GetElapsedTime(start);
            if (wait > TimeSpan.Zero)
                Thread.Sleep(wait);
        }
    }

    private void Notice(string? line)
    {
        if (line?.Contains(StartScreenLine) == true)
            _startScreen.TrySetResult();
        if (line?.Contains(RunStartedLine) == true)
            _runStarted.TrySetResult();
    }

    private void Await(Task task)
    {
        // A busy machine may take a while, but not this long.
        if (Task.WhenAny(task, _process.WaitForExitAsync(), Task.Delay(TimeSpan.FromMinutes(2))).Result != task)
            throw new InvalidOperationException($"The game ended or stalled before it was ready (exit code {(_process.HasExited ? _process.ExitCode : "none")}).");
    }
}
