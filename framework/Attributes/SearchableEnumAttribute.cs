namespace Rirud.Attributes;

/// <summary>Offers a search among the values of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SearchableEnumAttribute : Attribute;
