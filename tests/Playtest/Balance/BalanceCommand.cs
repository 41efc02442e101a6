/*
 * Defines the command and turns the level results of Career.Play into figures. The action settles
 * the number of levels and casual players, starts Progress with one weighted part for each chosen
 * kind, and plays the kinds in turn through its local Play function. ReportSkilled and
 * ReportCasual print their own shares and leave the figures they have in common to ReportPace.
 * Figures go to standard output, one name and number a line, while the optional table goes to the
 * error stream.
 */
using System.CommandLine;

namespace Zorvelkan.Playtest;

/// <summary>The "balance" command, which has three kinds of player go through the campaign and prints how they fared.</summary>
internal static class BalanceCommand
{
    /// <summary>
    /// Also the number of levels that the unsteered figure skips. The level count must be above it,
    /// since an average over no levels throws.
    /// </summary>
    private const int TeachingLevels = LevelsData.RandomizeFromLevel;

    /// <summary>
    /// The order counts: Progress gets its parts in this order, and the action calls Next for them
    /// in the same order.
    /// </summary>
    private static readonly string[] Players = ["skilled", "casual", "unsteered"];

    public static Command Create()
    {
        var levels = new Option<int>("--levels") { Description = "How many levels each plays.", DefaultValueFactory = _ => 60 };
        var seeds = new Option<int>("--seeds") { Description = "How many casual players there are.", DefaultValueFactory = _ => 4 };
        var only = new Option<string>("--only") { Description = "Let this kind of player play alone." };
        var table = new Option<bool>("--table") { Description = "Also write each level's result to the error stream." };
        var isShort = new Option<bool>("--short") { Description = "Let one player of each kind play just past the teaching levels." };
        only.AcceptOnlyFromAmong(Players);
        levels.Validators.Add(result => Require(result, result.GetValue(levels) > TeachingLevels, $"--levels must be above {TeachingLevels}."));
        seeds.Validators.Add(result => Require(result, result.GetValue(seeds) > 0, "--seeds must be above 0."));

        var command = new Command("balance", "Measures the campaign's difficulty and economy.") { levels, seeds, only, table, isShort };
        command.SetAction(result =>
        {
            // The short form overrides both --levels and --seeds.
            var (levelCount, seedCount) = result.GetValue(isShort) ? (TeachingLevels + 1, 1) : (result.GetValue(levels), result.GetValue(seeds));
            var players = Players.Where(player => result.GetValue(only) is null || result.GetValue(only) == player).ToList();
            // A part weighs as much as the levels it plays: by default 60 for skilled, 4 x 60 =
            // 240 for casual and 60 for unsteered.
            using var progress = Progress.Start(result, players.Select(player => (player, levelCount * (player == "casual" ? seedCount : 1.0))));
            if (players.Contains("skilled"))
            {
                progress.Next();
                ReportSkilled(Play(Skill.Expert));
            }

            if (players.Contains("casual"))
            {
                progress.Next(seedCount, "player");
                ReportCasual([.. Enumerable.Range(0, seedCount).Select(seed => Play(Skill.Casual with { Seed = seed }))]);
            }

            if (players.Contains("unsteered"))
            {
                progress.Next();
                // With one try the expert takes over after the first loss. The figure is not
                // touched by that, as a result tells only how the first try went.
                Print("unsteered_lost_after_third_percent", Percent(Play(Skill.Unsteered, tries: 1).Skip(TeachingLevels), level => !level.IsWon));
            }

            List<LevelResult> Play(Skill skill, int tries = 3)
            {
                var career = Career.Play(skill, levelCount, tries: tries);
                if (result.GetValue(table))
                    career.ForEach(Console.Error.WriteLine);
                progress.Step();
                return career;
            }
        });
        return command;
    }

    private static void Require(System.CommandLine.Parsing.OptionResult result, bool holds, string message)
    {
        if (!holds)
            result.AddError(message);
    }

    private static void ReportSkilled(List<LevelResult> career)
    {
        Print("skilled_won_percent", Percent(career, level => level.IsWon));
        ReportPace("skilled", [career]);
    }

    private static void ReportCasual(List<LevelResult>[] careers)
    {
        var levels = careers.SelectMany(career => career).ToList();
        Print("casual_won_percent", Percent(levels, level => level.IsWon));
        Print("casual_won_percent_worst_seed", careers.Min(career => Percent(career, level => level.IsWon)));
        Print("casual_won_percent_best_seed", careers.Max(career => Percent(career, level => level.IsWon)));
        Print("casual_won_first_three_percent", Percent(levels.Where(level => level.Counter < TeachingLevels), level => level.IsWon));
        // Sums the rows before dividing, so a level with many rows weighs more than one with few.
        Print("casual_mobs_missed_percent", 100.0 * levels.Sum(level => level.MobRowsMissed) / levels.Sum(level => level.MobRows));
        // These are shares of all levels, not of the lost ones, so before rounding they add up to
        // 100 minus the won percentage. A reason that ended no run gets no line.
        foreach (var losses in levels.Where(level => !level.IsWon).GroupBy(level => level.Fail).OrderBy(losses => losses.Key))
            Print($"casual_lost_to_{losses.Key.ToString()!.ToLowerInvariant()}_percent", 100.0 * losses.Count() / levels.Count);

        ReportPace("casual", careers);
    }

    private static void ReportPace(string player, List<LevelResult>[] careers)
    {
        var levels = careers.SelectMany(career => career).ToList();
        // RunSeconds is null where the arena was not reached. Min and Max pass over nulls and
        // return null if there is nothing else, which Print shows as NaN.
        Print($"{player}_run_min_s", levels.Min(level => level.RunSeconds));
        Print($"{player}_run_max_s", levels.Max(level => level.RunSeconds));

        // A purchase is made on the start screen, so its counter is the number of levels played before it.
        var purchases = careers.Select(career => career.Where((level, i) => i > 0 && level.Upgrades > career[i - 1].Upgrades).ToList()).ToList();
        // The career that waited longest decides. One without any purchase counts as infinity and
        // makes the whole figure infinite.
        Print($"{player}_first_upgrade_after_levels", purchases.Max(bought => bought.FirstOrDefault()?.Counter ?? double.PositiveInfinity));
        // A career that ends at counter 59 with 10 upgrades gives 5.9; one with no upgrades gives
        // infinity, thanks to the cast to double.
        Print($"{player}_levels_per_upgrade", careers.Average(career => (double)career[^1].Counter / career[^1].Upgrades));
        // Zipping the purchases with themselves shifted by one pairs neighbours: counters 3, 7 and
        // 12 give waits of 4 and 5. The cast to int? lets Max return null instead of throwing when
        // no career has two purchases.
        Print($"{player}_longest_wait_for_upgrade_levels", purchases.SelectMany(bought => bought.Zip(bought.Skip(1)))
            .Max(pair => (int?)(pair.Second.Counter - pair.First.Counter)));
        Print($"{player}_gems_per_level", levels.Average(level => level.Income));
        // A ratio of two averages, so a single level without income cannot make it infinite.
        Print($"{player}_levels_per_hat", levels.Average(level => level.HatPrice) / levels.Average(level => level.Income));
    }

    /// <summary>
    /// Averages 100 for a hit and 0 for a miss, so three out of four give 75. It needs at least one
    /// level, as Average throws on none.
    /// </summary>
    private static double Percent(IEnumerable<LevelResult> levels, Func<LevelResult, bool> counts) =>
        levels.Average(level => counts(level) ? 100 : 0);

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine.
    /// </summary>
    private static void Print(string name, double? value) => Console.WriteLine(FormattableString.Invariant($"{name} {value ?? double.NaN:0.#}"));
}
