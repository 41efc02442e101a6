/*
 * Starts a game from a randomly drawn save, store and kit, lets the monkey act on it, and then
 * requires that the bot can still finish a level. One RandomSource, made from the seed, feeds
 * first DrawSetup and then the monkey, so a seed repeats the whole trial. Describe draws the setup
 * again from the same seed to name the circumstances of a fault.
 */
using System.Text.Json;
using Zorvelkan.Scenes;

namespace Zorvelkan.Playtest;

/// <summary>Lets a monkey loose on some build and level, and then has the bot finish the level from wherever it was left.</summary>
internal sealed class MonkeyOrdeal : Ordeal
{
    private const int FramesPerTrial = 5000;
    private const int Counters = 72;

    /// <summary>
    /// The serializer skips public fields unless told to include them, and the converter writes
    /// enums by name instead of number.
    /// </summary>
    private static readonly JsonSerializerOptions KitFormat = new() { IncludeFields = true, Converters = { new System.Text.Json.Serialization.JsonStringEnumConverter() } };

    public override string Name => "monkey_frames";

    public override IEnumerable<int> Seeds => Enumerable.Range(0, IsShort ? 6 : 200);

    public override double Seconds => IsShort ? 30 : 360;

    public override string Describe(int seed)
    {
        // This matches the setup in Try because there, too, DrawSetup is the first to draw from a
        // fresh source.
        var setup = DrawSetup(new RandomSource(seed));
        return $"monkey from counter {setup.Player!.Level}, {setup.Options.Edition}, {setup.Options.Device}";
    }

    public override int Try(int seed)
    {
        var dice = new RandomSource(seed);
        var game = HeadlessGame.Start(DrawSetup(dice));
        Play(game, inspector =>
        {
            // The monkey's own moves change the bot's skill and its taste for videos, so both are
            // set anew before the bot finishes the level.
            new Monkey(game, inspector, dice).Play(FramesPerTrial);
            (game.Bot.Skill, game.Bot.WatchesVideos) = (Skill.Expert, false);
            game.Bot.PlayLevel();
        });
        return FramesPerTrial;
    }

    /// <summary>
    /// The order of the draws is part of what a seed means: adding, removing or moving one changes
    /// the trials of known seeds.
    /// </summary>
    private static GameSetup DrawSetup(RandomSource dice)
    {
        // The upper bound is exclusive, so levels run from 0 to 71. The upgrade levels below
        // follow from it: level 0 allows just 0, level 71 allows 0 to 35.
        var level = dice.Range(0, Counters);
        return new GameSetup
        {
            Seed = dice.Range(0, int.MaxValue),
            UtcOffset = TimeSpan.FromHours(dice.Range(-11, 13)),
            Options = new LaunchOptions { Edition = dice.Pick(Edition.China, Edition.Global), Device = dice.Pick(Device.Android, Device.Android, Device.IOS) },
            Player = new PlayerStateData
            {
                Level = level,
                GemsBalance = dice.Pick(0, 60, 1000, 100_000),
                KickLevel = dice.Range(0, level / 2 + 1),
                MultiplierLevel = dice.Range(0, level / 2 + 1),
                IsFightingTutorialCompleted = level > 0,
            },
            Stored = DrawStore(dice),
            Kit = JsonSerializer.Serialize(DrawKit(dice), KitFormat),
        };
    }

    private static Dictionary<string, object> DrawStore(RandomSource dice)
    {
        // With two dollar signs, single braces are literal JSON and double ones insert a value. A
        // draw of 7 makes the progress 0.7.
        var stored = new Dictionary<string, object>
        {
            [ChestRoomModel.ChestRoomStateKey] = $$"""{"KeysBalance": {{dice.Range(0, 4)}}, "Iteration": {{dice.Range(0, 8)}}}""",
            [SkinShopStateController.ShopStateKey] = $$"""{"UnlockedSkins": {{dice.Range(0, 22)}}, "UnlockProgress": 0.{{dice.Range(0, 10)}}}""",
        };
        if (dice.Chance(0.5f))
            stored[BigBossTutorialController.TutorialCompletedKey] = 1;

        return stored;
    }

    /// <summary>
    /// Four kits in five are "general"; the other three modes share the rest, about one in fifteen
    /// each.
    /// </summary>
    private static KitConfig DrawKit(RandomSource dice) => new()
    {
        PackageMode = dice.Chance(0.8f) ? "general" : dice.Pick("common", "sucai", "cheat"),
        Feedback = dice.Pick("", "feedback"),
        HasExitPage = dice.Chance(0.15f),
        HasMoreGames = dice.Chance(0.5f),
        IsVideoReady = dice.Chance(0.85f),
        VideoSeconds = dice.Pick(0.2f, 2),
        HasBannerFill = dice.Chance(0.3f),
        HasNativeAdFill = dice.Chance(0.3f),
        HasMiniVideoFill = dice.Chance(0.3f),
        Switches = { ["vlogo"] = dice.Pick("0", "1") },
        IsServerReachable = dice.Chance(0.8f),
        RemoteConfigSeconds = dice.Pick(0, 0.1f, 3),
        RemoteSwitches = { ["VIP"] = dice.Chance(0.3f), ["SocialButton"] = dice.Chance(0.3f) },
    };
}
