/*
 * Checks that player progress survives saving and that damaged records cost as little as possible.
 * Most tests put raw text or numbers into the store through GameSetup, start a game that loads
 * them, and then read the models. What could not be read must be found under a separate
 * ".unreadable" key, so several tests save once more first, to show that the new record does not
 * wipe out the old text.
 */
using System.Text.Json.Nodes;

namespace Zorvelkan.Tests;

public sealed class PlayerStateTests
{
    [Fact]
    public void Every_stored_field_and_no_other_survives_a_save()
    {
        using var host = new HeadlessHost();
        // Reflection brings newly added fields into the test by itself. GameModel inherits them,
        // which is why they can be set on it directly.
        var fields = typeof(PlayerStateData).GetFields().Where(field => !field.IsStatic).ToList();
        var saved = new GameModel { HeroLevel = 7 };
        // Counting from 1 gives the numeric fields distinct values other than their default, and a
        // bool becomes true, so a lost or swapped field shows.
        foreach (var (index, field) in fields.Index())
            field.SetValue(saved, Convert.ChangeType(index + 1, field.FieldType));

        saved.SavePlayerState();
        var loaded = new GameModel();
        loaded.LoadPlayerState();

        // The raw JSON is read as well, because loading alone would not reveal a member that
        // should not have been written. Names are compared in order.
        var stored = JsonNode.Parse(Store.GetString("PlayerState"))!.AsObject();
        Assert.Equal(fields.Select(field => field.Name), stored.Select(member => member.Key));
        Assert.All(fields, field => Assert.Equal(field.GetValue(saved), field.GetValue(loaded)));
    }

    /// <summary>
    /// Broken text, a wrong type and a negative level fall back to 0. An unknown member does no
    /// harm to its neighbours, and a level that is too large is cut to MostCount.
    /// </summary>
    [Theory]
    [InlineData("{oops", 0)]
    [InlineData("""{"Level":"two"}""", 0)]
    [InlineData("""{"Level":-1}""", 0)]
    [InlineData("""{"Level":2,"Retired":true}""", 2)]
    [InlineData("""{"Level":2147483647,"MultiplierLevel":2147483647}""", StoredLimitAttribute.MostCount)]
    public void The_game_starts_from_what_it_can_read(string stored, int level)
    {
        using var game = HeadlessGame.Start(new GameSetup { Stored = { ["PlayerState"] = stored } });

        Assert.Equal(level, game.Model.Level);
    }

    /// <summary>
    /// A bad KickLevel becomes 0 while the rest stays. The fourth row repeats GemsBalance: the
    /// later value wins over 1234 and, being too large for an int, is held at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("\"KickLevel\":\"3\"", 0, 1234)]
    [InlineData("\"KickLevel\":\"NaN\"", 0, 1234)]
    [InlineData("\"KickLevel\":2.5", 0, 1234)]
    [InlineData("\"KickLevel\":4,\"GemsBalance\":3000000000", 4, int.MaxValue)]
    [InlineData("\"KickLevel\":[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]", 0, 1234)]
    public void One_bad_field_costs_the_player_nothing_else_and_its_text_is_kept(string field, int kickLevel, int gems)
    {
        // The field under test goes last, which lets it repeat a member that is already there.
        var stored = $$"""{"IsNoAdsPurchased":true,"Level":7,"GemsBalance":1234,"MultiplierLevel":2,{{field}}}""";
        using var game = HeadlessGame.Start(new GameSetup { Stored = { ["PlayerState"] = stored } });
        // This save overwrites the main key, so the damaged text can only survive under its own.
        game.Model.SavePlayerState();

        var model = game.Model;
        Assert.Equal((true, 7, gems, 2, kickLevel), (model.IsNoAdsPurchased, model.Level, model.GemsBalance, model.MultiplierLevel, model.KickLevel));
        Assert.Equal(stored, Store.GetString("PlayerState.unreadable"));
        Assert.Single(game.Lines, line => line.Contains("\"PlayerState\" is damaged") && line.Contains("\"PlayerState.unreadable\""));
    }

    /// <summary>
    /// An array, a null and an object cut off before its closing brace: no field can be rescued,
    /// not even the level of 7.
    /// </summary>
    [Theory]
    [InlineData("[7]")]
    [InlineData("null")]
    [InlineData("{\"Level\":7")]
    public void A_record_that_is_no_object_starts_afresh_with_its_text_kept(string stored)
    {
        using var game = HeadlessGame.Start(new GameSetup { Stored = { ["PlayerState"] = stored, ["PlayerState.unreadable"] = "older" } });
        game.Model.SavePlayerState();

        Assert.Equal(0, game.Model.Level);
        // The first key was already taken by "older", so the new text moves on to a numbered one
        // and neither is lost.
        Assert.Equal(("older", stored), (Store.GetString("PlayerState.unreadable"), Store.GetString("PlayerState.unreadable-2")));
    }

    [Fact]
    public void A_number_in_place_of_a_record_is_kept_aside_before_the_next_save()
    {
        string[] records = ["PlayerState", "ChestRoomModel", "GiftboxModel", "CtaWheelModel", "SkinShopModel"];
        // Distinct numbers from 41 to 45 show that no record's value ends up under another's key.
        // They are typed as object because the store takes mixed values.
        var stored = records.Index().ToDictionary(pair => pair.Item, object (pair) => pair.Index + 41);
        using var game = HeadlessGame.Start(new GameSetup { Stored = new(stored) { ["SkinShopModel_version"] = 1 } });
        game.Model.SavePlayerState();

        Assert.Equal(0, game.Model.Level);
        Assert.Equal(stored.Values.Select(number => $"{number}"), records.Select(key => Store.GetString($"{key}.unreadable")));
        Assert.All(records, key => Assert.Single(game.Lines, line => line.Contains($"\"{key}\" is damaged (it is a number)")));
    }

    /// <summary>
    /// A row pairs a damaged field with an intact one that holds 2, the value the theory expects,
    /// and a function that reads the intact one. GiftboxModel stores _iteration but is read through
    /// Iteration.
    /// </summary>
    public static TheoryData<string, string, Func<HeadlessGame, int>> OtherRecords => new()
    {
        { "ChestRoomModel", """{"KeysBalance":2,"Iteration":"two"}""", game => game.Get<ChestRoomModel>().KeysBalance },
        { "GiftboxModel", """{"_iteration":2,"IsBestPrizeClaimed":"yes"}""", game => game.Get<GiftboxModel>().Iteration },
        { "CtaWheelModel", """{"ActiveWedge":"big","GiftBoxIteration":2,"SkinIteration":2}""", game => game.Get<CtaWheelModel>().GiftBoxIteration },
        { "SkinShopModel", """{"UnlockedSkins":2,"UnlockProgress":"half"}""", game => game.Get<SkinShopModel>().UnlockedSkins },
    };

    [Theory]
    [MemberData(nameof(OtherRecords))]
    public void Every_stored_record_keeps_what_it_can(string key, string stored, Func<HeadlessGame, int> keptField)
    {
        using var game = HeadlessGame.Start(new GameSetup { Stored = { [key] = stored, ["SkinShopModel_version"] = 1 } });

        Assert.Equal(2, keptField(game));
        Assert.Equal(stored, Store.GetString($"{key}.unreadable"));
    }
}
