/*
 * Plays levels from the road editor and checks both sides of a run: what the game receives and
 * what the editor gets back. Each test starts a headless editor, loads or creates a level, starts
 * the game with the button or the space bar, and waits for it before looking into its container or
 * scene. Space also ends a run, but the main scene takes some time to unload, so tests wait for
 * that before they check the result or start again.
 */
namespace Zorvelkan.Tests;

/// <summary>Playing the level being edited, in the game's own scene loaded beside the editor.</summary>
public sealed class PlayInEditorTests
{
    [Fact]
    public void A_saved_level_plays_and_space_gives_the_editor_back()
    {
        using var editor = HeadlessEditor.Start();
        editor.Level.LoadLevel(2, LevelType.Regular);

        editor.Click(editor.Panel._playButton);
        var game = editor.WaitForGame();

        Assert.Equal((2, LevelType.Regular), (game.Container.GetInstance<GameModel>().Level, game.Container.GetInstance<GameModel>().LevelType));
        Assert.False(editor.View<EditorCanvasView>().Node.ActiveSelf);
        Assert.False(Screen.FillsWindow);

        (Clock.TimeScale, Clock.FixedDeltaTime) = (0.2f, 0.01f);
        // The clock has just been given a slow scale and a short step, which would carry over into
        // the editor if ending the run did not reset them.
        editor.PressKeys(Key.Space);
        // The canvas is back at once on the key press, before the game's scene has gone.
        Assert.True(editor.View<EditorCanvasView>().Node.ActiveSelf);
        editor.RunUntil(() => SceneLoader.GetScene(SceneNames.Main) == null, timeoutSeconds: 2);
        Assert.Equal((1f, Clock.DefaultFixedDeltaTime, false, true), (Clock.TimeScale, Clock.FixedDeltaTime, editor.Model.IsSimulationMode, Screen.FillsWindow));
    }

    [Fact]
    public void Playing_a_new_level_asks_to_save_it_first_and_then_plays_it()
    {
        using var editor = HeadlessEditor.Start();
        // Taken before the save, as this total becomes the zero-based number of the new level.
        var regulars = editor.Levels.GetTotalLevels(LevelType.Regular);

        editor.PressKeys(Key.Space);
        Assert.True(editor.View<EditorSaveLevelPopupView>().Node.ActiveSelf);
        editor.Click(editor.View<EditorSaveLevelPopupView>()._okButton);
        var game = editor.WaitForGame();

        Assert.Equal(regulars, game.Container.GetInstance<GameModel>().Level);
        Assert.Contains(EditorLevelController.SavedMessage, string.Join("\n", editor.Lines));
    }

    [Fact]
    public void Runs_again_and_again_leave_the_stored_player_as_it_was()
    {
        using var editor = HeadlessEditor.Start();
        editor.Level.LoadLevel(4, LevelType.Regular);
        StorageUtil.SaveData(new PlayerStateData { Level = 9, GemsBalance = 120, KickLevel = 2 }, PlayerStateData.PlayerStateKey);
        var player = Store.GetString(PlayerStateData.PlayerStateKey);

        for (var run = 0; run < 10; run++)
        {
            editor.PressKeys(Key.Space);
            var game = editor.WaitForGame();
            Assert.Equal(4, game.Container.GetInstance<GameModel>().Level);
            game.Container.GetInstance<GameModel>().GemsBalance += 50;
            // Each run adds 50 gems and stores them, so one run that failed to restore the player
            // would already show in the text compared after the loop.
            game.Container.GetInstance<GameModel>().SavePlayerState();
            editor.PressKeys(Key.Space);
            // Both conditions are needed before the next round, because a start during unloading
            // is ignored.
            editor.RunUntil(() => SceneLoader.GetScene(SceneNames.Main) == null && !editor.Model.IsSimulationMode, timeoutSeconds: 2);
        }

        Assert.Equal(player, Store.GetString(PlayerStateData.PlayerStateKey));
    }

    [Fact]
    public void A_road_whose_lava_was_edited_plays_with_its_new_pit()
    {
        using var editor = HeadlessEditor.Start();
        // Looks up the first regular level with a lava road instead of fixing a number, so the
        // level list may change as long as one such level remains; without one, First throws.
        var withLava = Enumerable.Range(0, editor.Levels.GetTotalLevels(LevelType.Regular)).First(number => editor.Levels
            .GetEditorLevelData(number, LevelType.Regular).Segments.Any(segment => segment.Type == LevelSegmentType.Road && editor.Levels.GetRoadData(segment.Value).HasLava));
        editor.Level.LoadLevel(withLava, LevelType.Regular);
        var road = editor.Roads.First(each => editor.Levels.GetRoadData(each.Data.Value).HasLava);
        var pit = string.Format(BuildLevelController.LavaMeshPath, road.Data.Value);
        editor.PressKeys(Key.Space);
        editor.WaitForGame();
        // The mesh is fetched while the first run is on and kept as the old pit, to be told apart
        // from what the second run shows.
        var before = Assets.Load<Mesh>(pit);
        editor.PressKeys(Key.Space);
        editor.RunUntil(() => !editor.Model.IsSimulationMode && SceneLoader.GetScene(SceneNames.Main) == null, timeoutSeconds: 2);

        editor.Show(road);
        editor.Click(road.CanvasView._clearButton);
        Assert.True(editor.View<EditorDialogPopupView>().Node.ActiveSelf);
        editor.Confirm();
        Assert.Empty(road.Lava.Mesh.Submeshes[0]);
        // Clearing must leave the road in the level under the same id, and just once, since the
        // old and new pits are looked up by that id.
        Assert.Single(editor.Roads, each => each.Data.Value == road.Data.Value);
        editor.PressKeys(Key.Space);
        editor.WaitForGame();

        Assert.False(editor.Levels.GetRoadData(road.Data.Value).HasLava);
        // The search covers the editor's scene as well, so the scene name limits it to the game's
        // own lava.
        Assert.DoesNotContain(SceneLoader.FindAll<LavaView>(), lava => lava.Node.Scene?.Name == SceneNames.Main && lava._meshRenderer.Mesh == before);
    }

    [Fact]
    public void Without_a_development_build_the_game_loads_but_plays_nothing()
    {
        using var editor = HeadlessEditor.Start(isDev: false);
        editor.Level.LoadLevel(2, LevelType.Regular);

        editor.PressKeys(Key.Space);
        editor.RunUntil(() => editor.Controller<EditorSimulationController>().IsGameLoaded, timeoutSeconds: 10);
        // Loading alone proves nothing about building, so a few more steps give the game the
        // chance to place path segments before their absence is checked.
        editor.Step(5);

        Assert.DoesNotContain(SceneLoader.FindAll<PathSegmentView>(), view => view.Node.Scene?.Name == SceneNames.Main);
    }
}
