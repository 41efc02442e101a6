using System.Globalization;
using System.Text;

namespace Zorvelkan.Engine;

/// <summary>Makes text from outside fit on one line of a terminal: control characters are shown as escapes.</summary>
public static class Printable
{
    public static string Escape(string text)
    {
        if (!text.Any(char.IsControl))
            return text;

        var escaped = new StringBuilder(text.Length + 8);
        foreach (var character in text)
        {
            escaped.Append(character switch
            {
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                _ when char.IsControl(character) => $@"\u{((int)character).ToString("X4", CultureInfo.InvariantCulture)}",
                _ => character.ToString(),
            });
        }

        return escaped.ToString();
    }
}
