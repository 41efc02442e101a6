namespace LevelEditor.Views.Scene;

/// <summary>The marker of a gem.</summary>
public sealed class EditorGemView : Component;
