/*
 * Checks the ways in which a developer can steer a game from outside: a level sent by an editor,
 * debug settings applied at the start, and a key that completes a level fast. The launch options
 * IsDev and IsInEditor are set before the game starts, and the results are read from the game and
 * shop models.
 */
namespace Zorvelkan.Tests;

public sealed class DebugControllerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_chosen_in_an_editor_is_played_only_by_a_development_build(bool isDev)
    {
        using var game = HeadlessGame.Start(level: 0, new GameSetup { Options = new() { IsDev = isDev } });
        // Recording begins after the start, so the first level's own load is not counted and 0
        // means that the event was ignored.
        var loads = game.Record(LevelEvents.Loaded);
        // Set in both rows, which leaves the kind of build as the only difference between them.
        App.IsLevelEditorMode = true;

        game.Dispatch(GameEvents.LoadLevelFromEditor, new EditorLevelData(1, LevelType.GemRush));
        game.Step(2);

        var expected = isDev ? (1, LevelType.GemRush, 1) : (0, LevelType.Regular, 0);
        Assert.Equal(expected, (game.Model.Level, game.Model.LevelType, loads.Count));
    }

    /// <summary>
    /// The settings count levels from one and the model from zero, so 5 becomes 4. Both 0 and 1
    /// give the first level, as the result does not drop below zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(5, 4)]
    public void Inside_the_engines_editor_the_debug_settings_start_the_player(int settingsLevel, int counter)
    {
        var setup = new GameSetup { Options = new() { IsDev = true, IsInEditor = true } }.Tuned<DebugSettings>(debug =>
        {
            (debug.Level, debug.GemsBalance, debug.KickLevel) = (settingsLevel, 321, 2);
            (debug.UnlockedHats, debug.BoughtHats, debug.UnlockedKicks, debug.BoughtKicks) = (3, 2, 2, 2);
        });
        using var game = HeadlessGame.Start(setup);
        var shop = game.Get<SkinShopModel>();

        Assert.Equal((counter, 321, 2), (game.Model.Level, game.Model.GemsBalance, game.Model.KickLevel));
        // The counts run from index 0: two bought hats are 0 and 1, the third unlocked one is 2,
        // and 3 stays locked.
        Assert.Equal(
            [SkinState.Bought, SkinState.Bought, SkinState.Unlocked, SkinState.Locked],
            Enumerable.Range(0, 4).Select(index => shop.GetSkinState(SkinType.Hat, SkinRarity.Common, index)));

        // The first kick is always worn, and stays so.
        Assert.Equal(
            [SkinState.Equipped, SkinState.Bought],
            Enumerable.Range(0, 2).Select(index => shop.GetSkinState(SkinType.Kick, SkinRarity.Common, index)));
    }

    [Fact]
    public void The_fast_complete_key_gives_the_hero_his_largest_size_unless_the_settings_name_one()
    {
        var setup = new GameSetup { Options = new() { IsDev = true, IsInEditor = true } }.Tuned<DebugSettings>(debug => debug.KickLevel = 3);
        using var game = HeadlessGame.Start(setup);

        var fastCompletes = game.Record(GameEvents.FastCompleteLevel);

        game.PressKey(Key.F);
        game.RunUntil(() => fastCompletes.Count > 0, timeoutSeconds: 1);

        // The settings name a kick level but no hero level, so the hero gets his maximum while the
        // kick level stays at 3.
        Assert.Equal((game.Model.HeroMaxLevel, 3), (game.Model.HeroLevel, game.Model.KickLevel));
    }
}
