namespace Rirud.Attributes;

/// <summary>Reports a field that was left empty.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MustBeAssignedAttribute : Attribute;
