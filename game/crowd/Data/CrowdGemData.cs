namespace Game.Features.CrowdMode.DataTypes;

/// <summary>A gem on a crowd road.</summary>
public sealed class CrowdGemData
{
    public Vector3 Position;
}
