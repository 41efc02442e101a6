namespace Game.Content;

/// <summary>The content file must give this field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RequiredAttribute : Attribute;
