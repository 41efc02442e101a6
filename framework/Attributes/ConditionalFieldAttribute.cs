namespace Rirud.Attributes;

/// <summary>Shows a field only while another field of the record has one of the given values.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class ConditionalFieldAttribute(string fieldToCheck, bool inverse = false, params object[] compareValues) : Attribute
{
    public string FieldToCheck { get; } = fieldToCheck;

    public bool Inverse { get; } = inverse;

    public string[] CompareValues { get; } = Array.ConvertAll(compareValues, value => $"{value}".ToUpperInvariant());
}
