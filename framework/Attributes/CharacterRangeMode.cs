namespace Rirud.Attributes;

/// <summary>What a list of characters means for a text.</summary>
public enum CharacterRangeMode
{
    Allow,
    Disallow,
    WarningIfAny,
    WarningIfNotMatch,
}
