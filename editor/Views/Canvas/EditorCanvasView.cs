namespace LevelEditor.Views.Canvas;

/// <summary>Marks the editor's canvas, which goes out of sight while a level plays.</summary>
public sealed class EditorCanvasView : UiComponent;
