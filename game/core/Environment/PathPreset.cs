namespace Game.DataTypes;

/// <summary>The colours of the road.</summary>
public struct PathPreset
{
    public Color FloorColor;
    public Color BordersColor;

    public readonly PathPreset Copy() => this;
}
