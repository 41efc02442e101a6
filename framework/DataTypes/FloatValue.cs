namespace Rirud.DataTypes;

/// <summary>A float held by reference, so that one writer and several readers share it.</summary>
public sealed class FloatValue(float value)
{
    public float Value = value;

    public void SetValue(float value) => Value = value;
}
