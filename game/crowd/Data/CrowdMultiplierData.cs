namespace Game.Features.CrowdMode.DataTypes;

/// <summary>A gate that changes the crowd's size. Positions are from the start of the road.</summary>
public sealed class CrowdMultiplierData
{
    public Vector3 Position;
    public CrowdMultiplierMode Mode;
    [AtLeast(1)] public int Value = 1; // The operand.
    public float Speed; // How fast it slides across the road, per second; 0 for a gate that stays put.
}
