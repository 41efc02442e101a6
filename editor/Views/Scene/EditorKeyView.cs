namespace LevelEditor.Views.Scene;

/// <summary>The marker of a key.</summary>
public sealed class EditorKeyView : Component;
