namespace Rirud.Attributes;

/// <summary>What a regular expression means for a text.</summary>
public enum RegexStringMode
{
    Match,
    Replace,
    WarningIfMatch,
    WarningIfNotMatch,
}
