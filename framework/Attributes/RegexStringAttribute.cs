namespace Rirud.Attributes;

/// <summary>Checks a text against a regular expression.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RegexStringAttribute(string regex, RegexStringMode attributeMode = RegexStringMode.Match) : Attribute
{
    public string Regex { get; } = regex;

    public RegexStringMode AttributeMode { get; } = attributeMode;
}
