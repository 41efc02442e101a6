using System.CommandLine;
using System.Diagnostics;
using Zorvelkan.Desktop;

namespace Zorvelkan.Playtest;

/// <summary>The "bench" command, which times the bot's play through the real renderer and prints one figure a line.</summary>
internal static class BenchCommand
{
    // The end of the campaign: a regular level, the big boss and the gem rush follow one another.
    private const int FirstLevel = 33;
    private const int Levels = 3;

    private const double BytesPerMegabyte = 1024 * 1024;

    public static Command Create()
    {
        var command = new Command("bench", "Measures frames, allocation, level loads and memory over three late levels.");
        command.SetAction(_ =>
        {
            Run();
            RunWindow(play: TimeSpan.FromMinutes(1), idling: TimeSpan.FromSeconds(20));
        });
        return command;
    }

    private static void Run()
    {
        Art.ArtWarmUp.Start();
        CodeWarmUp.Start();
        using var game = HeadlessGame.Start(FirstLevel, new GameSetup { Renders = true, WaitsForLevel = false });
        game.Draw = game.Renderer.Draw;
        game.WaitForLevel();
        game.Get<PerformanceController>().StopCounter();

        using var reference = new ReferenceDraw(game.Renderer.Gl);
        var meter = new FrameMeter(game, reference);
        for (var i = 0; i < Levels; i++)
            game.Bot.PlayLevel();

        Print("reference_ms", meter.Reference.Percentile(50));
        Print("frame_p50_ms", meter.Frames.Percentile(50));
        Print("frame_p99_ms", meter.Frames.Percentile(99));
        Print("logic_p50_ms", meter.Logic.Percentile(50));
        Print("alloc_bytes_per_frame", meter.RunningAllocations.Mean);
        Print("level_load_ms", meter.LevelLoads.Percentile(100));
        Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte);
    }

    // The real executable, one process at a time, after this one has stopped playing.
    private static void RunWindow(TimeSpan play, TimeSpan idling)
    {
        var settling = TimeSpan.FromSeconds(3);
        var (launchToTap, resident) = WindowRun.Play(play);
        Print("window_rss_mb", resident);
        Print("idle_cores", WindowRun.IdleCores("540x960", settling, idling));
        Print("idle_cores_1080", WindowRun.IdleCores("1080x1920", settling, idling));
        Print("launch_to_tap_s", launchToTap);
    }

    private static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");
}
