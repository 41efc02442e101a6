namespace Rirud.Animation.DataTypes;

/// <summary>The ends of a tween of a float.</summary>
public record struct TweenFloatValue(float Start, float End);
