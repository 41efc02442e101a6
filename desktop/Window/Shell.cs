using static SDL.SDL3;

namespace Zorvelkan.Desktop;

/// <summary>What the game needs of the operating system's shell: a folder for the user's data, and a browser.</summary>
internal static class Shell
{
    /// <summary>The web, mail and the apps behind the social buttons. The shell would just as readily start a program.</summary>
    private static readonly string[] LinkSchemes = ["http", "https", "mailto", "instagram", "twitter"];

    /// <summary>The store reports it if the folder cannot be written.</summary>
    public static string UserFolder() =>
        SDL_GetPrefPath("", Host.ProductName) ?? Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            Host.ProductName);

    /// <summary>The first of the user's languages; those that the game cannot tell apart count as English.</summary>
    public static unsafe SystemLanguage Language()
    {
        using var locales = SDL_GetPreferredLocales();
        var code = locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) : null;
        return code switch
        {
            "be" => SystemLanguage.Belarusian,
            "ru" => SystemLanguage.Russian,
            "uk" => SystemLanguage.Ukrainian,
            "zh" => SystemLanguage.Chinese,
            _ => SystemLanguage.English,
        };
    }

    public static void OpenLink(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || !LinkSchemes.Contains(link.Scheme))
            Log.Warning($"\"{url}\" is not a kind of link that the game opens.");
        else if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"Could not open {url}: {SDL_GetError()}");
    }
}
