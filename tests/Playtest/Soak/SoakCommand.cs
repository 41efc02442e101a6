/*
 * Builds the command, runs the chosen ordeals one after another and turns their faults into the
 * exit code. Create's action sets the options on the shared ordeal objects, then calls Run for
 * each, which tries the seeds, counts what was withstood and prints the figures. A fault caught in
 * a trial is reported and the next seed follows, whereas a hang ends the process from the
 * watchdog. Figures go to standard output and faults to standard error.
 */
using System.CommandLine;

namespace Zorvelkan.Playtest;

/// <summary>The "soak" command, which tries to break the game and prints how much it has withstood, one figure a line.</summary>
internal static class SoakCommand
{
    // Beyond these, it is the same fault over and over.
    private const int MostFaults = 20;

    public static Command Create()
    {
        Ordeal[] ordeals = [new LevelsOrdeal(), new MonkeyOrdeal(), new KillsOrdeal(), new BadStoresOrdeal()];
        var only = new Option<string>("--only") { Description = "Run this ordeal alone." };
        var seed = new Option<int?>("--seed") { Description = "Run just the trial with this seed, and show its fault in full." };
        var firstSeed = new Option<int>("--first-seed") { Description = "Count the trials' seeds from here, to try new ones." };
        var isShort = new Option<bool>("--short") { Description = "Run a small sample of each ordeal." };
        var picture = new Option<string>("--picture") { Description = "Save the screen at a fault in this PNG file." };
        only.AcceptOnlyFromAmong([.. ordeals.Select(ordeal => ordeal.Name)]);

        var command = new Command("soak", "Plays on and on, at random, through kills and on broken stores.")
        {
            only, seed, firstSeed, isShort, picture,
        };
        command.SetAction(result =>
        {
            var faults = 0;
            // Without --only, each name is compared with itself, so all the ordeals are chosen.
            var chosen = ordeals.Where(ordeal => ordeal.Name == (result.GetValue(only) ?? ordeal.Name)).ToList();
            chosen.ForEach(ordeal => (ordeal.IsShort, ordeal.PictureFile) = (result.GetValue(isShort), result.GetValue(picture)));
            using var progress = Progress.Start(result, chosen.Select(ordeal => (ordeal.Name, ordeal.Seconds)));
            foreach (var ordeal in chosen)
            {
                // Some ordeals play for a while before they know their trials.
                progress.Next();
                // The option is nullable so that seed 0 can be asked for. It is used as given,
                // without adding --first-seed, which is 0 by default.
                faults += result.GetValue(seed) is { } one
                    ? Run(ordeal, [one], showsStack: true)
                    : Run(ordeal, [.. ordeal.Seeds.Select(each => each + result.GetValue(firstSeed))], showsStack: false);
            }

            Ordeal.Print("faults", faults);
            return faults == 0 ? 0 : 1;
        });
        return command;
    }

    /// <returns>The number of trials that failed.</returns>
    private static int Run(Ordeal ordeal, List<int> seeds, bool showsStack)
    {
        var (withstood, faults) = (0, 0);
        Progress.Current.Count(seeds.Count, "trial");
        // The condition is checked anew before each seed, so the twentieth fault is still reported
        // and then the ordeal stops.
        foreach (var seed in seeds.TakeWhile(_ => faults < MostFaults))
        {
            // Made anew for each trial and disposed of with it, so its timer starts afresh every
            // time.
            using var watchdog = new Watchdog(() => Report(ordeal, seed, "A frame never ends."));
            try
            {
                // A trial that throws adds nothing here, however far it came.
                withstood += ordeal.Try(seed);
            }
            catch (Exception fault)
            {
                faults++;
                Report(ordeal, seed, showsStack ? fault.ToString() : string.Join('\n', fault.Message.Split('\n').Take(5)));
            }

            Progress.Current.Step();
        }

        Ordeal.Print(ordeal.Name, withstood);
        ordeal.PrintDetails();
        return faults;
    }

    /// <summary>
    /// The --short flag is repeated because it can change the trial itself, such as how many levels
    /// are played.
    /// </summary>
    private static void Report(Ordeal ordeal, int seed, string fault) => Console.Error.WriteLine(
        $"FAULT ({ordeal.Describe(seed)}): {fault}\n  Repeat it with: soak --only {ordeal.Name} --seed {seed}{(ordeal.IsShort ? " --short" : "")}");
}
