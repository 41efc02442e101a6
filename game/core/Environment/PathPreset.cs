namespace Game.DataTypes;

/// <summary>The colours and paving of the road.</summary>
public struct PathPreset
{
    public Color FloorColor;
    public Color BordersColor;
    [Positive] public Vector2 TileSize; // The width and length of a paving tile, in units.
    public float TileAngle; // How far the paving is turned on each side of the centre line, in degrees.

    public readonly PathPreset Copy() => this;
}
