namespace Rirud.Animation.DataTypes;

/// <summary>The ends of a tween of a 32-bit number.</summary>
public record struct TweenIntValue(int Start, int End);
