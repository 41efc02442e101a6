/*
 * Holds a character list, its meaning and whether case counts, as metadata on a field; the check
 * itself is left to whatever reads it.
 */
namespace Rirud.Attributes;

/// <summary>Checks the characters of a text.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CharactersRangeAttribute(string characters, CharacterRangeMode mode = CharacterRangeMode.Allow, bool ignoreCase = true)
    : Attribute
{
    public string Characters { get; } = characters;

    public CharacterRangeMode Mode { get; } = mode;

    public bool IgnoreCase { get; } = ignoreCase;
}
