namespace Rirud.Attributes;

/// <summary>Edits a text as the name of a scene.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneAttribute : Attribute;
