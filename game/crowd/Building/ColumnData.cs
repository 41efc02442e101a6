namespace Game.Features.CrowdMode.DataTypes;

/// <summary>One column of a group, as the estimate of the largest crowd sees it.</summary>
public readonly record struct ColumnData(int Size, ColorType Color);
