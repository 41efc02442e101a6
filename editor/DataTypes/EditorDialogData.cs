namespace LevelEditor.DataTypes;

/// <summary>A question for the designer, and what to do if the answer is yes.</summary>
public readonly record struct EditorDialogData(string Message, Action? Callback);
