namespace Rirud.Attributes;

/// <summary>Edits a number as a sorting layer.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SpriteLayerAttribute : Attribute;
