using System.Globalization;
using System.Text.RegularExpressions;

namespace Rirud.Basics.Extensions;

/// <summary>Turns words into identifiers and back.</summary>
public static partial class StringExtensions
{
    private const string BlankBetweenGroups = "$1 $2";

    [GeneratedRegex(@"(\P{Ll})(\P{Ll}\p{Ll})")]
    private static partial Regex AcronymBeforeWord { get; }

    [GeneratedRegex(@"(\p{Ll})(\P{Ll})")]
    private static partial Regex EndOfWord { get; }

    /// <summary>The first match of the pattern, or the empty text.</summary>
    public static string GetRegexMatch(this string text, string pattern) => Regex.Match(text, pattern).Value;

    /// <summary>"level-up_bonus" becomes "LevelUpBonus".</summary>
    public static string ToCamelCase(this string text)
    {
        var words = text.Replace('-', ' ').Replace('_', ' ');
        return CultureInfo.InvariantCulture.TextInfo.ToTitleCase(words).Replace(" ", "");
    }

    /// <summary>"playerHUDView" becomes "Player HUD View".</summary>
    public static string SplitCamelCase(this string text)
    {
        if (string.IsNullOrEmpty(text))
            return text;

        var words = EndOfWord.Replace(AcronymBeforeWord.Replace(text, BlankBetweenGroups), BlankBetweenGroups);
        return char.ToUpperInvariant(words[0]) + words[1..];
    }
}
