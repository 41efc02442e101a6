using System.Diagnostics;
using System.Text.Json;

namespace Zorvelkan.Playtest;

/// <summary>Kills a game in the middle of its saving, and starts another on what it left.</summary>
internal sealed class KillsOrdeal : Ordeal
{
    private const int MostSavesBeforeKill = 40;
    private const float LongestDelayMilliseconds = 3;

    private int _killsInWrite;

    public override string Name => "kills";

    public override IEnumerable<int> Seeds => Enumerable.Range(0, IsShort ? 3 : 100);

    public override double Seconds => IsShort ? 10 : 90;

    public override int Try(int seed)
    {
        var folder = Directory.CreateTempSubdirectory("zorvelkan-kill-");
        try
        {
            var saved = SaveAndKill(folder.FullName, new RandomSource(seed));

            // Whatever lies beside the store is the draft of a write that was cut off.
            if (folder.GetFiles().Length > 1)
                _killsInWrite++;

            var game = HeadlessGame.Start(new GameSetup { Options = new() { DataFolder = folder.FullName } });
            Play(game, inspector =>
            {
                Possessions.Of(game).MustInclude(saved, "by the kill");
                game.Model.IncreaseLevelNumber();
                inspector.Relaunch(TimeSpan.Zero);
            });
            return 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    public override void PrintDetails() => Print("kills_inside_a_write", _killsInWrite);

    /// <returns>The last state that the process reported as saved.</returns>
    private static Possessions SaveAndKill(string folder, RandomSource dice)
    {
        var program = Path.Combine(AppContext.BaseDirectory, nameof(Playtest));
        using var saver = Process.Start(new ProcessStartInfo(program, [EndlessSaver.Name, folder]) { RedirectStandardOutput = true })!;
        var report = "";
        try
        {
            for (var saves = dice.Range(1, MostSavesBeforeKill); saves > 0; saves--)
                report = saver.StandardOutput.ReadLine() ?? throw new SoakFault("The saving process ended by itself.");

            // A sleep would be too coarse to reach every moment of a write.
            var (start, delay) = (Stopwatch.GetTimestamp(), dice.Range(0, LongestDelayMilliseconds));
            while (Stopwatch.GetElapsedTime(start).TotalMilliseconds < delay)
                Thread.SpinWait(10);
        }
        finally
        {
            saver.Kill();
            saver.WaitForExit();
        }

        var lastReport = saver.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries).LastOrDefault(line => line.EndsWith('}'));
        return JsonSerializer.Deserialize<Possessions>(lastReport ?? report);
    }
}
