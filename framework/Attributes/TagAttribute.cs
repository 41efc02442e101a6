namespace Rirud.Attributes;

/// <summary>Edits a text as a tag.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TagAttribute : Attribute;
