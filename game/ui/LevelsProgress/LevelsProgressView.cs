namespace Game.Views.Canvas;

/// <summary>The strip on which the points of the nearby levels stand.</summary>
public sealed class LevelsProgressView : HidableComponent;
