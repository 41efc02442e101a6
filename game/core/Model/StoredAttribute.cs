namespace Game.Services;

/// <summary>Has <see cref="StorageUtil"/> keep a field that is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;
