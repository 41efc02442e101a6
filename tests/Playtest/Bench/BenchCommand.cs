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

    private static readonly string[] IdleSizes = ["540x960", "1080x1920"];
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    // One sign that grows the crowd to 200 members, and a road long enough for all of them to come before the wall.
    private const int CrowdSize = 200;
    private const int CrowdRoadSteps = 20;

    public static Command Create()
    {
        var isShort = new Option<bool>("--short") { Description = "Play the first level alone, and the executable briefly, to see that the bench works; its figures mean little." };
        var command = new Command("bench", "Measures frames, allocation, level loads and memory over three late levels.") { isShort };
        command.SetAction(result =>
        {
            var (firstLevel, levels, play, idling) = result.GetValue(isShort)
                ? (0, 1, TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(2))
                : (FirstLevel, Levels, TimeSpan.FromMinutes(1), TimeSpan.FromSeconds(20));
            using var progress = Progress.Start(result, Parts(levels, play, idling));
            Run(firstLevel, levels);
            RunWindow(play, idling);
        });
        return command;
    }

    /// <summary>The parts in seconds, as they go on an idle machine.</summary>
    private static IEnumerable<(string, double)> Parts(int levels, TimeSpan play, TimeSpan idling)
    {
        const double LevelSeconds = 30;
        const double CrowdSeconds = 15;
        const double LaunchSeconds = 5;
        yield return ("levels", levels * LevelSeconds);
        yield return ("a crowd of 200", CrowdSeconds);
        yield return ("the executable, tapped", LaunchSeconds + play.TotalSeconds);
        foreach (var size in IdleSizes)
            yield return ($"the executable, idle at {size}", LaunchSeconds + Settling.TotalSeconds + idling.TotalSeconds);
    }

    private static void Run(int firstLevel, int levels)
    {
        Progress.Current.Next(levels, "level");
        Art.ArtWarmUp.Start();
        CodeWarmUp.Start();
        var crowdLevel = new CrowdCourse().Road(CrowdRoadSteps, CrowdCourse.Gate(CrowdMultiplierMode.Add, CrowdSize, z: 4));
        using var game = HeadlessGame.Start(firstLevel, new GameSetup { Renders = true, WaitsForLevel = false, Tune = crowdLevel.Append });
        game.Draw = game.Renderer.Draw;
        game.WaitForLevel();
        game.Get<PerformanceController>().StopCounter();

        using var reference = new ReferenceDraw(game.Renderer.Gl);
        var meter = new FrameMeter(game, reference);
        game.FrameEnded += () => Progress.Current.Tell("frame", (int)Clock.FrameCount);
        for (var i = 0; i < levels; i++)
        {
            game.Bot.PlayLevel();
            Progress.Current.Step();
        }

        Print("reference_ms", meter.Reference.Percentile(50));
        Print("frame_p50_ms", meter.Frames.Percentile(50));
        Print("frame_p99_ms", meter.Frames.Percentile(99));
        Print("logic_p50_ms", meter.Logic.Percentile(50));
        Print("alloc_bytes_per_frame", meter.RunningAllocations.Mean);
        Print("level_load_ms", meter.LevelLoads.Percentile(100));
        Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte);

        meter.Stop();
        MeasureCrowd(game, reference);
    }

    /// <summary>A crowd of 200 in the wide formation at the wall and through the push, after its road has built it up.</summary>
    private static void MeasureCrowd(HeadlessGame game, ReferenceDraw reference)
    {
        Progress.Current.Next();
        game.LoadCrowdLevel(game.Get<CrowdLevelsData>().TotalLevels - 1);
        var isAtWall = false;
        game.Context.RootController.AddListener(CrowdEvents.WallReached, () => isAtWall = true);
        game.Context.RootController.AddListener(CrowdEvents.AssembleToGiant, () => isAtWall = false);
        var meter = new FrameMeter(game, reference) { IsMeasuring = () => isAtWall };
        game.Bot.PlayUntil(CrowdEvents.AssembleToGiant);

        Print("crowd_members", game.Get<CrowdActiveMembers>().Count);
        Print("crowd_frame_p50_ms", meter.Frames.Percentile(50));
        Print("crowd_frame_p99_ms", meter.Frames.Percentile(99));
        Print("crowd_logic_p50_ms", meter.Logic.Percentile(50));
        Print("crowd_alloc_bytes_per_frame", meter.Allocations.Mean);
    }

    // The real executable, one process at a time, after this one has stopped playing.
    private static void RunWindow(TimeSpan play, TimeSpan idling)
    {
        Progress.Current.Next();
        var (launchToTap, resident) = WindowRun.Play(play);
        Print("window_rss_mb", resident);
        Progress.Current.Next();
        Print("idle_cores", WindowRun.IdleCores(IdleSizes[0], Settling, idling));
        Progress.Current.Next();
        Print("idle_cores_1080", WindowRun.IdleCores(IdleSizes[1], Settling, idling));
        Print("launch_to_tap_s", launchToTap);
    }

    private static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");
}
