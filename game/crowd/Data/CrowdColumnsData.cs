namespace Game.Features.CrowdMode.DataTypes;

/// <summary>Three columns of members across the road (left, centre, right), with the painter before them.</summary>
public sealed class CrowdColumnsData
{
    public Vector3 Position;
    [AtLeast(0)] public int FirstSize;
    [AtLeast(0)] public int SecondSize;
    [AtLeast(0)] public int ThirdSize;
    [TeamColor] public ColorType PainterColor;
    [TeamColor] public ColorType FirstColor;
    [TeamColor] public ColorType SecondColor;
    [TeamColor] public ColorType ThirdColor;
}
