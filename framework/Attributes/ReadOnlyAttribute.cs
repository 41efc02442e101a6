namespace Rirud.Attributes;

/// <summary>Keeps a field from being edited, always or on a condition.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute(string fieldToCheck = "", bool inverse = false, params object[] compareValues)
    : ConditionalFieldAttribute(fieldToCheck, inverse, compareValues);
