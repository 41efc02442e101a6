namespace LevelEditor.Components;

/// <summary>A number between limits.</summary>
public sealed class EditorFloatStepper : EditorStepper<float>;
