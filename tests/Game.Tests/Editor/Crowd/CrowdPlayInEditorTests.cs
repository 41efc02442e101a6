/*
 * Drives the crowd editor through whole runs of the game, from the key or button that starts a run
 * until the editor is back. Each test starts its own headless editor, prepares a level, starts the
 * game, and reads the result from the game's container and from the loaded scenes. Editor and game
 * live side by side, so views are told apart by scene name, and a run counts as over when the main
 * scene is gone and simulation mode is off.
 */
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
        // The edit goes through the panel of the selected gate, and the value is read only
        // afterwards, so it is the raised one that the game must show.
        editor.Click(editor.View<CrowdEditorMultiplierPanelView>()._valueStepper._increaseButton);
        var value = ((CrowdEditorMultiplierView)road.Objects[0].TargetObject).Value;

        editor.PressKeys(Key.Space);
        var game = editor.WaitForGame();
        var model = game.Container.GetInstance<GameModel>();

        Assert.Equal((3, LevelType.CrowdMode), (model.Level, model.LevelType));
        // The game works on the editor's own catalogue instance, not on a second one with equal
        // contents.
        Assert.Same(editor.Levels, game.Container.GetInstance<CrowdLevelsData>());
        Assert.Contains(SceneLoader.FindAll<CrowdMultiplierView>(), gate => gate.Node.Scene?.Name == SceneNames.Main && gate.Value == value);
        Assert.False(editor.View<EditorCanvasView>().Node.ActiveSelf);

        (Clock.TimeScale, Clock.FixedDeltaTime) = (0.2f, 0.01f);
        editor.PressKeys(Key.Space);
        Assert.True(editor.View<EditorCanvasView>().Node.ActiveSelf);
        editor.RunUntil(() => SceneLoader.GetScene(SceneNames.Main) == null && !editor.Model.IsSimulationMode, timeoutSeconds: 3);
        Assert.Equal((1f, Clock.DefaultFixedDeltaTime, true), (Clock.TimeScale, Clock.FixedDeltaTime, Screen.FillsWindow));

        editor.PressKeys(Key.Space);
        Assert.Equal(3, editor.WaitForGame().Container.GetInstance<GameModel>().Level);
    }

    [Fact]
    public void A_new_level_is_saved_through_the_dialog_first_and_plays_under_its_new_number_and_the_player_is_kept()
    {
        using var editor = HeadlessCrowdEditor.Start();
        // Levels count from zero, so the total before the save is the number the new level gets:
        // with 10 levels, 0 to 9, it becomes 10 and the total 11.
        var levels = editor.Levels.TotalLevels;
        StorageUtil.SaveData(new PlayerStateData { Level = 7, GemsBalance = 40 }, PlayerStateData.PlayerStateKey);
        var player = Store.GetString(PlayerStateData.PlayerStateKey);

        editor.Click(editor.Panel._playButton);
        Assert.True(editor.View<EditorSaveLevelPopupView>().Node.ActiveSelf);
        editor.Click(editor.View<EditorSaveLevelPopupView>()._okButton);
        var game = editor.WaitForGame();

        Assert.Equal((levels, LevelType.CrowdMode), (game.Container.GetInstance<GameModel>().Level, game.Container.GetInstance<GameModel>().LevelType));
        Assert.Equal(levels + 1, editor.Levels.TotalLevels);
        editor.PressKeys(Key.Space);
        editor.RunUntil(() => SceneLoader.GetScene(SceneNames.Main) == null && !editor.Model.IsSimulationMode, timeoutSeconds: 3);
        Assert.Equal(player, Store.GetString(PlayerStateData.PlayerStateKey));
        Assert.Equal(CrowdModeType.Disabled, editor.Get<CrowdModeSettings>().Mode);
    }
}
