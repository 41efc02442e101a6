namespace Game.Views.Canvas;

/// <summary>A big-boss level on the strip.</summary>
public sealed class LevelsProgressBossPointView : LevelsProgressBasePointView;
