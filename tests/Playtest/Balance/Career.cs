/*
 * Plays consecutive levels with the bot in one headless game and fills a LevelResult for each. The
 * levels must go in order, because gems and upgrades carry over. PlayLevel measures the first try
 * through PlayFirstTry, repeats a lost level until it is won, and then reads the income and the
 * hat price. Of the event records made in the constructor, _spendings grows over the whole career,
 * while _arrivals is emptied before each first try.
 */
namespace Zorvelkan.Playtest;

/// <summary>A player's way through the campaign, without revives or videos, and with his gems spent on upgrades.</summary>
public sealed class Career
{
    private const float GemFlightSeconds = 2;
    /// <summary>
    /// How far past a row the hero must be before it is judged; a mob that he took has to be in
    /// collapse mode by then.
    /// </summary>
    private const float PassedDistance = 1.5f;

    /// <summary>Only a fault of the game needs this many.</summary>
    private const int MostTries = 12;

    private readonly HeadlessGame _game;
    private readonly Skill _skill;
    private readonly int _tries;
    private readonly List<int> _spendings;
    private readonly List<long>[] _arrivals;

    private Career(HeadlessGame game, Skill skill, int tries)
    {
        (_game, _skill, _tries) = (game, skill, tries);
        _spendings = game.Record(GameEvents.GemsSpent);
        RirudEvent[] arrivals = [BossEvents.Reached, BigBossEvents.Reached, GemRushEvents.ChestReached, GameEvents.SpringReached];
        _arrivals = Array.ConvertAll(arrivals, game.Record);
        game.Bot.BuysUpgrades = true;
    }

    private Bot Bot => _game.Bot;

    private GameModel Model => _game.Model;

    /// <summary>
    /// Purchases lower the balance, so they are added back: 30 left after spending 50 makes 80.
    /// </summary>
    private int GemsEarned => Model.GemsBalance + _spendings.Sum();

    /// <param name="tries">After losing a level this often he hands it to the expert, so that the levels behind it are measured too.</param>
    public static List<LevelResult> Play(Skill skill, int levels, int firstCounter = 0, int tries = 3)
    {
        using var game = HeadlessGame.Start(firstCounter, new GameSetup { Seed = skill.Seed + 1 });
        var career = new Career(game, skill, tries);
        // The spread runs the lazy query here, while the game is still open.
        return
        [
            .. Enumerable.Range(firstCounter, levels).Select((counter, played) =>
            {
                Progress.Current.Tell("level", played + 1, of: levels);
                return career.PlayLevel(counter);
            }),
        ];
    }

    private LevelResult PlayLevel(int counter)
    {
        var result = new LevelResult { Counter = counter, BossLevel = Model.BossLevel };
        var earnedBefore = GemsEarned;

        Bot.Skill = _skill;
        var isWon = PlayFirstTry(result);
        for (var losses = 1; !isWon; losses++)
        {
            if (losses == MostTries)
                throw new InvalidOperationException($"Counter {counter} cannot be won: {losses} tries lost, the last to {Bot.LastFail}.");

            // With three tries, his own skill plays the first and two more; the third loss brings
            // in the expert.
            Bot.Skill = losses < _tries ? _skill : Skill.Expert;
            isWon = Bot.PlayRun();
        }

        Bot.PlayLevel();
        // Gems credited during this wait still count for this level.
        _game.Run(GemFlightSeconds);
        result.Income = GemsEarned - earnedBefore;
        result.HatPrice = _game.Get<ISkinShopPriceProvider>().GetSkinPrice(SkinType.Hat);
        return result;
    }

    private bool PlayFirstTry(LevelResult result)
    {
        // An arrival left from an earlier run would give this one a run time even if it never got
        // that far.
        Array.ForEach(_arrivals, arrivals => arrivals.Clear());
        Bot.PlayUntil(() => Model.HeroState != HeroState.Idle);
        // Read once the run has begun, so that what was bought before it is included.
        result.Upgrades = Model.KickLevel + Model.MultiplierLevel;

        // Mobs at exactly the same Z make a row. The nearest comes first, so the check below can
        // stop at the first row not yet passed.
        var rows = new Queue<IGrouping<float, MobView>>(_game.Get<List<MobView>>()
            .Where(mob => mob.Node.GetInParents<RotatingCircleView>() == null).GroupBy(mob => mob.Node.Position.Z).OrderBy(row => row.Key));
        var startTime = Clock.Time;
        // The condition also does the counting, and its loop catches up if several rows were
        // passed since the last check.
        Bot.PlayUntil(() =>
        {
            while (rows.TryPeek(out var row) && row.Key < Model.HeroPosition.Z - PassedDistance)
                CountRow(rows.Dequeue(), result);

            return Model.HeroState != HeroState.Running;
        });

        result.HeroLevel = Model.HeroLevel;
        if (Array.Exists(_arrivals, arrivals => arrivals.Count > 0))
            result.RunSeconds = Clock.Time - startTime;

        // IsWon follows from Fail, so this also settles the return value.
        result.Fail = Bot.PlayRun() ? null : Bot.LastFail;
        return result.IsWon;
    }

    private void CountRow(IEnumerable<MobView> row, LevelResult result)
    {
        var own = row.Where(mob => mob._initialColorPreset == Model.HeroColorPreset).ToList();
        if (own.Count == 0 || Model.IsRageMode)
            return;

        result.MobRows++;
        // One collapsing mob of his colour is enough for the row to count as taken.
        if (!own.Exists(mob => mob.IsCollapseMode))
            result.MobRowsMissed++;
    }
}
