namespace Rirud.Animation.DataTypes;

/// <summary>The seconds that one cycle of a tween lasts, and those that pass before the first.</summary>
public sealed record TweenTimingsValue(float Duration, float Delay = 0f);
