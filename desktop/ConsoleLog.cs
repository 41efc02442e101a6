using System.Text.RegularExpressions;

namespace Zorvelkan.Desktop;

/// <summary>Writes the engine's log to the console: warnings and errors to the error stream, without their colour tags.</summary>
internal static partial class ConsoleLog
{
    public static void Write(LogLevel level, string message)
    {
        var line = ColorTag().Replace(message, "");
        if (level == LogLevel.Info)
            Console.WriteLine(line);
        else
            Console.Error.WriteLine($"{(level == LogLevel.Error ? "error" : "warning")}: {line}");
    }

    [GeneratedRegex("</?color(=[^>]*)?>")]
    private static partial Regex ColorTag();
}
