namespace Rirud.Attributes;

/// <summary>Offers a type's constants as the field's values.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConstantsSelectionAttribute(Type selectFromType) : Attribute
{
    public Type SelectFromType { get; } = selectFromType;
}
