namespace Game.Views.Canvas;

/// <summary>A gem rush on the strip.</summary>
public class LevelsProgressBonusPointView : LevelsProgressBasePointView;
