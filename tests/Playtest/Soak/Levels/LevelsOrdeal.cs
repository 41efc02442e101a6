/*
 * Plays a single game through hundreds of levels and fails if a skin stays unbought or if scene
 * objects or managed memory keep growing. Try starts the game, and for every pass of its loop
 * PlayLevel shops and plays while Measure adds a sample to both lists. Growth then compares the
 * later samples with the ones before them. PrintDetails reads the same lists, so it has to come
 * after Try.
 */
namespace Zorvelkan.Playtest;

/// <summary>Plays one long sitting from the first start, collects every skin, and watches for anything that piles up.</summary>
internal sealed class LevelsOrdeal : Ordeal
{
    private const int FullLevels = 300;
    private const int ShortLevels = 7;

    // The last two stretches of this many levels are compared; the pools have filled before them.
    private const int Stretch = 100;
    /// <summary>
    /// A limit on the difference between two averages 100 levels apart: a steady leak of one object
    /// a level gives a growth of 100 and fails, one of 0.4 gives 40 and passes.
    /// </summary>
    private const int MostNewObjects = 50;
    private const double MostNewMegabytes = 2;
    private const double BytesPerMegabyte = 1024 * 1024;

    private readonly List<double> _objects = new(FullLevels);
    private readonly List<double> _megabytes = new(FullLevels);
    private int? _allSkinsLevel;

    public override string Name => "levels";

    public override IEnumerable<int> Seeds => [0];

    public override double Seconds => IsShort ? 20 : 180;

    public override int Try(int seed)
    {
        var levels = IsShort ? ShortLevels : FullLevels;
        var game = HeadlessGame.Start(new GameSetup { Seed = seed });
        Play(game, _ =>
        {
            (game.Bot.WatchesVideos, game.Bot.BuysUpgrades) = (true, true);
            while (game.Model.Level < levels)
            {
                Progress.Current.Tell("level", game.Model.Level + 1, of: levels);
                PlayLevel(game, seed);
                Measure(game);
            }
        });

        // A short run has far fewer samples than the two stretches that Growth slices, which would
        // throw.
        if (IsShort)
            return levels;
        if (_allSkinsLevel == null)
            throw new SoakFault("Some skins were never to be had.");
        if (Growth(_objects) > MostNewObjects || Growth(_megabytes) > MostNewMegabytes)
            throw new SoakFault($"{Stretch} levels add {Growth(_objects):0} scene objects and {Growth(_megabytes):0.0} MB.");

        return levels;
    }

    public override void PrintDetails()
    {
        if (_objects.Count < FullLevels)
            return;

        Print("levels_until_all_skins", _allSkinsLevel ?? double.NaN);
        Print("scene_objects", _objects[^1]);
        Print("scene_objects_growth", Growth(_objects));
        Print("managed_mb", _megabytes[^1]);
        Print("managed_mb_growth", Growth(_megabytes));
    }

    /// <summary>The first try is a casual one, so that losing, reviving and restarting are part of the sitting.</summary>
    private static void PlayLevel(HeadlessGame game, int seed)
    {
        Shopper.Visit(game);
        game.Bot.Skill = Skill.Casual with { Seed = seed };
        game.Bot.PlayRun();
        game.Bot.Skill = Skill.Expert;
        game.Bot.PlayLevel();
    }

    /// <summary>
    /// Needs at least 200 samples. With 300, it subtracts the average of samples 100 to 199 from
    /// that of 200 to 299, and the first 100 are ignored.
    /// </summary>
    private static double Growth(List<double> samples) => samples[^Stretch..].Average() - samples[^(2 * Stretch)..^Stretch].Average();

    private static int CountObjects(Node node) => 1 + node.Children.Sum(CountObjects);

    private void Measure(HeadlessGame game)
    {
        game.Step();
        game.ForgetLines();
        _objects.Add(SceneLoader.AllRoots().Sum(CountObjects));
        // The forced collection keeps garbage that merely awaits collection from counting as
        // growth.
        _megabytes.Add(GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte);
        if (Possessions.SkinsOf(game).All(skin => skin.IsBought))
            _allSkinsLevel ??= game.Model.Level;
    }
}
