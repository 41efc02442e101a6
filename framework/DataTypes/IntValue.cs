namespace Rirud.DataTypes;

/// <summary>A whole number held by reference.</summary>
public sealed class IntValue(int value)
{
    public int Value = value;
}
