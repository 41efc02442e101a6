namespace Zorvelkan.Tests;

/// <summary>Playing the crowd level being edited, in the game's own scene loaded beside the editor.</summary>
public sealed class CrowdPlayInEditorTests
{
    [Fact]
    public void An_opened_level_plays_as_a_crowd_level_from_what_was_just_saved_and_space_gives_the_editor_back()
    {
        using var editor = HeadlessCrowdEditor.Start();
        editor.Level.LoadLevel(3);
        editor.Step();
        var road = editor.Roads[0];
        editor.Show(road);
        editor.Context.DispatchEvent(CrowdEditorEvents.ObjectSelected, road.Objects[0]);
        editor.Click(editor.View<CrowdEditorMultiplierPanelView>()._valueStepper._increaseButton);
        var value = ((CrowdEditorMultiplierView)road.Objects[0].TargetObject).Value;

        editor.PressKeys(Key.Space);
        var game = WaitForGame(editor);
        var model = game.Container.GetInstance<GameModel>();

        Assert.Equal((3, LevelType.CrowdMode), (model.Level, model.LevelType));
        Assert.Same(editor.Levels, game.Container.GetInstance<CrowdLevelsData>());
        Assert.Contains(SceneLoader.FindAll<CrowdMultiplierView>(), gate => gate.Node.Scene?.Name == SceneNames.Main && gate.Value == value);
        Assert.False(editor.View<EditorCanvasView>().Node.ActiveSelf);

        (Clock.TimeScale, Clock.FixedDeltaTime) = (0.2f, 0.01f);
        editor.PressKeys(Key.Space);
        Assert.True(editor.View<EditorCanvasView>().Node.ActiveSelf);
        editor.RunUntil(() => SceneLoader.GetScene(SceneNames.Main) == null && !editor.Model.IsSimulationMode, timeoutSeconds: 3);
        Assert.Equal((1f, Clock.DefaultFixedDeltaTime, true), (Clock.TimeScale, Clock.FixedDeltaTime, Screen.FillsWindow));

        editor.PressKeys(Key.Space);
        Assert.Equal(3, WaitForGame(editor).Container.GetInstance<GameModel>().Level);
    }

    [Fact]
    public void A_new_level_is_saved_through_the_dialog_first_and_plays_under_its_new_number_and_the_player_is_kept()
    {
        using var editor = HeadlessCrowdEditor.Start();
        var levels = editor.Levels.TotalLevels;
        StorageUtil.SaveData(new PlayerStateData { Level = 7, GemsBalance = 40 }, PlayerStateData.PlayerStateKey);
        var player = Store.GetString(PlayerStateData.PlayerStateKey);

        editor.Click(editor.Panel._playButton);
        Assert.True(editor.View<EditorSaveLevelPopupView>().Node.ActiveSelf);
        editor.Click(editor.View<EditorSaveLevelPopupView>()._okButton);
        var game = WaitForGame(editor);

        Assert.Equal((levels, LevelType.CrowdMode), (game.Container.GetInstance<GameModel>().Level, game.Container.GetInstance<GameModel>().LevelType));
        Assert.Equal(levels + 1, editor.Levels.TotalLevels);
        editor.PressKeys(Key.Space);
        editor.RunUntil(() => SceneLoader.GetScene(SceneNames.Main) == null && !editor.Model.IsSimulationMode, timeoutSeconds: 3);
        Assert.Equal(player, Store.GetString(PlayerStateData.PlayerStateKey));
        Assert.Equal(CrowdModeType.Disabled, editor.Get<CrowdModeSettings>().Mode);
    }

    [Fact]
    public void A_window_closed_during_a_run_leaves_the_stored_player_as_it_was()
    {
        using var editor = HeadlessCrowdEditor.Start();
        editor.Level.LoadLevel(3);
        StorageUtil.SaveData(new PlayerStateData { Level = 9, GemsBalance = 120 }, PlayerStateData.PlayerStateKey);
        var player = Store.GetString(PlayerStateData.PlayerStateKey);
        editor.PressKeys(Key.Space);
        var model = WaitForGame(editor).Container.GetInstance<GameModel>();
        model.GemsBalance += 50;
        model.SavePlayerState();

        editor.Relaunch();

        Assert.Equal(player, Store.GetString(PlayerStateData.PlayerStateKey));
    }

    [Fact]
    public void A_game_that_fails_to_build_the_level_ends_the_run_and_says_why()
    {
        using var editor = HeadlessCrowdEditor.Start();
        editor.IsErrorExpected = _ => true;
        editor.Level.LoadLevel(2);
        editor.Step();
        editor.Circles[0].Data.Type = (CrowdLevelSegmentType)9;

        editor.PressKeys(Key.Space);
        editor.RunUntil(() => !editor.Model.IsSimulationMode && SceneLoader.GetScene(SceneNames.Main) == null, timeoutSeconds: 5);

        Assert.True(editor.View<EditorCanvasView>().Node.ActiveSelf);
        Assert.StartsWith("The level could not be played.", editor.View<EditorDialogPopupView>()._messageText.Text);
    }

    [Fact]
    public void A_start_while_the_last_game_is_still_loading_or_unloading_does_nothing()
    {
        using var editor = HeadlessCrowdEditor.Start();
        editor.Level.LoadLevel(1);
        editor.Context.DispatchEvent(EditorEvents.StartSimulation);
        editor.Context.DispatchEvent(EditorEvents.StartSimulation);
        WaitForGame(editor);
        Assert.Single(SceneLoader.Loaded, scene => scene.Name == SceneNames.Main);

        editor.Context.DispatchEvent(EditorEvents.StopSimulation);
        editor.Context.DispatchEvent(EditorEvents.StartSimulation);
        editor.Step(10);

        Assert.Null(SceneLoader.GetScene(SceneNames.Main));
        Assert.False(editor.Model.IsSimulationMode);
    }

    private static GameplayContext WaitForGame(HeadlessCrowdEditor editor)
    {
        GameplayContext? game = null;
        editor.RunUntil(() => (game = SceneLoader.Find<GameplayContext>()) is { Container.IsInitialized: true }
            && game.Container.GetInstance<GameModel>().IsPlayerStateLoaded && editor.Controller<CrowdEditorSimulationController>() is { IsGameLoaded: true }, timeoutSeconds: 10);
        editor.Step(2);
        return game!;
    }
}
