namespace Zorvelkan.Playtest;

/// <summary>Spoils one value of a real player's store at a time, and plays a level on it. The seed is the number of the damage.</summary>
internal sealed class BadStoresOrdeal : Ordeal
{
    // Six levels of play make every feature store something, and the next one ends with all the prizes.
    private const int FirstLevel = 6;
    private const int SpoiltLevel = 12;
    private const int ShortStride = 29;

    public override string Name => "bad_stores";

    public override IEnumerable<int> Seeds => Enumerable.Range(0, Damages.Count).Where(seed => !IsShort || seed % ShortStride == 0);

    public override double Seconds => IsShort ? 10 : 100;

    private Dictionary<string, object> SoundStore => field ??= PlayForStore();

    private List<Damage> Damages => field ??=
        [.. SoundStore.OrderBy(entry => entry.Key, StringComparer.Ordinal).SelectMany(entry => Damage.AllFor(entry.Key, entry.Value))];

    public override string Describe(int seed) => Damages.GetLooped(seed).ToString();

    public override int Try(int seed)
    {
        var damage = Damages.GetLooped(seed);
        var game = HeadlessGame.Start(new GameSetup { Stored = new(SoundStore) { [damage.Key] = damage.Value }, WaitsForLevel = false });

        // The wardrobe reports each stored skin that does not exist.
        game.IsErrorExpected = error => error.Contains("There is no skin") && !error.Contains(nameof(Exception));
        Play(game, inspector =>
        {
            (game.Bot.WatchesVideos, game.Bot.BuysUpgrades) = (true, true);
            Shopper.Visit(game);
            game.Bot.PlayLevel();
            game.Bot.Play(1);

            // A counter that was cut down to its limit is cut down again.
            if (game.Model.Level <= StoredLimitAttribute.MostCount)
                inspector.Relaunch(TimeSpan.Zero);
        });
        return 1;
    }

    public override void PrintDetails() => Print("bad_store_keys", SoundStore.Count);

    private static Dictionary<string, object> PlayForStore()
    {
        using var game = HeadlessGame.Start(FirstLevel);
        game.Bot.WatchesVideos = true;
        while (game.Model.Level < SpoiltLevel)
            game.Bot.PlayLevel();

        var room = game.Get<ChestRoomModel>();
        room.KeysBalance = 3;
        room.SavePlayerState();
        game.Get<CtaWheelModel>().SaveState();
        Store.SetInt(GdprPopupController.ApproveKey, 1);
        return Store.Keys.ToDictionary(key => key, object (key) => Store.GetString(key) is { Length: > 0 } text ? text : Store.GetInt(key));
    }
}
