namespace Game.DataTypes;

/// <summary>The three colours that the mobs of a stretch of road wear, in the order in which gates deal them.</summary>
public sealed class ColorsPreset : List<ColorType>
{
    /// <summary>Counts on from a colour, round and round. One that is not among the three counts as lying before the first.</summary>
    public ColorType After(ColorType color, int steps = 1) => this[(IndexOf(color) + steps + Count) % Count];
}
