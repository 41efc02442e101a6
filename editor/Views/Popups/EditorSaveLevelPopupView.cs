namespace LevelEditor.Views.Popups;

/// <summary>Saves the level shown, under the type chosen here.</summary>
public sealed class EditorSaveLevelPopupView : EditorLevelTypesView;
