namespace Rirud.Attributes;

/// <summary>The base of the annotations that limit a field's value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class AttributeBase : Attribute;
