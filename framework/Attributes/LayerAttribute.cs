namespace Rirud.Attributes;

/// <summary>Edits a number as a layer.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LayerAttribute : Attribute;
