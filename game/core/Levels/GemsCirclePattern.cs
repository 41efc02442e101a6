namespace Game.DataTypes;

/// <summary>How gems are laid out on a round platform.</summary>
public sealed class GemsCirclePattern
{
    public GemsCirclePatternType Type;
    public Vector2[] Circles = []; // Each ring's radius and its number of gems.
}
