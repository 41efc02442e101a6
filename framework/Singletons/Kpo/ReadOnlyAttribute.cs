namespace Kpo;

/// <summary>Keeps a field from being edited.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
