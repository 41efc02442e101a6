namespace Game.Services;

/// <summary>Opens the addresses that settings hold.</summary>
public static class WebLinks
{
    /// <summary>Opens http and https alone: with another scheme, or none, the system might start a program.</summary>
    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            Host.OpenLink(link.AbsoluteUri);
        else
            Debug.Log($"\"{address}\" is no web address, and is not opened.");
    }
}
