namespace Rirud.Animation.DataTypes;

/// <summary>The ends of a tween of a 64-bit number.</summary>
public record struct TweenLongValue(long Start, long End);
