namespace Game.Features.CrowdMode.DataTypes;

/// <summary>A painter on a crowd road; the second colour belongs to the right half of a double one.</summary>
public sealed class CrowdPainterData
{
    public Vector3 Position;
    public CrowdPainterType Type;
    [TeamColor] public ColorType FirstColor;
    [TeamColor] public ColorType SecondColor;

    public bool ContainsColor(ColorType color) => color == FirstColor || (Type == CrowdPainterType.Double && color == SecondColor);
}
