namespace Game.Features.CrowdMode.DataTypes;

/// <summary>A painter across the whole road, or two half-width ones of two colours side by side.</summary>
public enum CrowdPainterType
{
    Single,
    Double,
}
