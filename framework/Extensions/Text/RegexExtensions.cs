using System.Text.RegularExpressions;

namespace Rirud.Basics.Extensions;

/// <summary>Filters a text through a regular expression.</summary>
public static class RegexExtensions
{
    public static string KeepMatching(this Regex regex, string input) =>
        string.Concat(regex.Matches(input).Select(match => match.Value));
}
