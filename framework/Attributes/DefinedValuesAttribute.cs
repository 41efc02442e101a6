namespace Rirud.Attributes;

/// <summary>Offers a fixed list of values for a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DefinedValuesAttribute(params object[] valuesArray) : Attribute
{
    public object[] ValuesArray { get; } = valuesArray;
}
