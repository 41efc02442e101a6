namespace Rirud.Attributes;

/// <summary>Lets a field be edited only while the game is not running.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InitializationFieldAttribute : Attribute;
