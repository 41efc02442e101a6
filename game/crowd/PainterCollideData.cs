namespace Game.Features.CrowdMode.DataTypes;

/// <summary>A member who touched a painter, and the painter's look that he touched.</summary>
public readonly record struct PainterCollideData(CrowdMemberView Member, Node PainterObject);
