namespace LevelEditor.Views.Popups;

/// <summary>Asks before the level shown makes way for an empty one.</summary>
public sealed class EditorNewLevelPopupView : EditorBasePopupView;
