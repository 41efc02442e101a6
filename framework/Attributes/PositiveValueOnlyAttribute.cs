namespace Rirud.Attributes;

/// <summary>Keeps a number from going below zero.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PositiveValueOnlyAttribute : Attribute;
