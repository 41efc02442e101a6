namespace Game.Constants;

/// <summary>The shape in which gems lie on a round platform.</summary>
public enum GemsCirclePatternType
{
    Circle,
    Square,
}
