namespace Zorvelkan.Playtest;

/// <summary>Reads back what the game has told the stand-in kits.</summary>
public static class KitLog
{
    /// <summary>The calls so far that begin with one of these words, in order.</summary>
    public static string[] KitCalls(this HeadlessGame game, params string[] beginnings) =>
    [
        .. game.Lines.Where(line => line.StartsWith(LocalKit.LogPrefix))
            .Select(line => line[LocalKit.LogPrefix.Length..])
            .Where(call => beginnings.Any(call.StartsWith)),
    ];
}
