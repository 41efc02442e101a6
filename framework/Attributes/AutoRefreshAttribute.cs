namespace Rirud.Attributes;

/// <summary>Redraws a field as its value changes.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AutoRefreshAttribute : Attribute;
