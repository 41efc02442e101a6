namespace Rirud.Attributes;

/// <summary>Hides the row that names a component's class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class HideScriptFieldAttribute : Attribute;
