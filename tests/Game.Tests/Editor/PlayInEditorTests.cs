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
        var game = WaitForGame(editor);

        Assert.Equal((2, LevelType.Regular), (game.Container.GetInstance<GameModel>().Level, game.Container.GetInstance<GameModel>().LevelType));
        Assert.False(editor.View<EditorCanvasView>().Node.ActiveSelf);
        Assert.False(Screen.FillsWindow);

        Clock.TimeScale = 0.2f;
        editor.PressKeys(Key.Space);
        Assert.True(editor.View<EditorCanvasView>().Node.ActiveSelf);
        editor.RunUntil(() => SceneLoader.GetScene(SceneNames.Main) == null, timeoutSeconds: 2);
        Assert.Equal((1f, false, true), (Clock.TimeScale, editor.Model.IsSimulationMode, Screen.FillsWindow));
    }

    [Fact]
    public void Playing_a_new_level_asks_to_save_it_first_and_then_plays_it()
    {
        using var editor = HeadlessEditor.Start();
        var regulars = editor.Levels.GetTotalLevels(LevelType.Regular);

        editor.PressKeys(Key.Space);
        Assert.True(editor.View<EditorSaveLevelPopupView>().Node.ActiveSelf);
        editor.Click(editor.View<EditorSaveLevelPopupView>()._okButton);
        var game = WaitForGame(editor);

        Assert.Equal(regulars, game.Container.GetInstance<GameModel>().Level);
        Assert.Contains(EditorLevelController.SavedMessage, string.Join("\n", editor.Lines));
    }

    [Fact]
    public void Runs_again_and_again_leave_the_stored_player_as_it_was()
    {
        using var editor = HeadlessEditor.Start();
        editor.Level.LoadLevel(4, LevelType.Regular);
        var player = Store.GetString(PlayerStateData.PlayerStateKey);

        for (var run = 0; run < 3; run++)
        {
            editor.PressKeys(Key.Space);
            var game = WaitForGame(editor);
            Assert.Equal(4, game.Container.GetInstance<GameModel>().Level);
            game.Container.GetInstance<GameModel>().SavePlayerState();
            editor.PressKeys(Key.Space);
            editor.RunUntil(() => SceneLoader.GetScene(SceneNames.Main) == null && !editor.Model.IsSimulationMode, timeoutSeconds: 2);
        }

        Assert.Equal(player, Store.GetString(PlayerStateData.PlayerStateKey));
    }

    [Fact]
    public void A_start_while_the_last_game_is_still_unloading_does_nothing()
    {
        using var editor = HeadlessEditor.Start();
        editor.Level.LoadLevel(1, LevelType.Regular);
        editor.PressKeys(Key.Space);
        WaitForGame(editor);

        Input.QueueKey(Key.Space, true);
        editor.Step();
        Input.QueueKey(Key.Space, false);
        editor.Step();
        editor.PressKeys(Key.Space);
        editor.RunUntil(() => SceneLoader.GetScene(SceneNames.Main) == null, timeoutSeconds: 2);
        editor.Step(10);

        Assert.Null(SceneLoader.GetScene(SceneNames.Main));
        Assert.False(editor.Model.IsSimulationMode);
    }

    private static GameplayContext WaitForGame(HeadlessEditor editor)
    {
        GameplayContext? game = null;
        editor.RunUntil(() => (game = SceneLoader.Find<GameplayContext>()) is { Container.IsInitialized: true }
            && game.Container.GetInstance<GameModel>().IsPlayerStateLoaded && editor.Controller<EditorSimulationController>() is { IsGameLoaded: true }, timeoutSeconds: 10);
        editor.Step(2);
        return game!;
    }
}
