using System.Text.Json.Nodes;

namespace Zorvelkan.Tests;

public sealed class PlayerStateTests
{
    [Fact]
    public void Every_stored_field_and_no_other_survives_a_save()
    {
        using var host = new HeadlessHost();
        var fields = typeof(PlayerStateData).GetFields().Where(field => !field.IsStatic).ToList();
        var saved = new GameModel { HeroLevel = 7 };
        foreach (var (index, field) in fields.Index())
            field.SetValue(saved, Convert.ChangeType(index + 1, field.FieldType));

        saved.SavePlayerState();
        var loaded = new GameModel();
        loaded.LoadPlayerState();

        var stored = JsonNode.Parse(Store.GetString("PlayerState"))!.AsObject();
        Assert.Equal(fields.Select(field => field.Name), stored.Select(member => member.Key));
        Assert.All(fields, field => Assert.Equal(field.GetValue(saved), field.GetValue(loaded)));
    }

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
}
