namespace Game.Services;

/// <summary>The first step of both ad services.</summary>
internal static class AdLoading
{
    public static void Announce(string className, string message, string failureMessage)
    {
        try
        {
            Debug.Log($"[{className}] {message}");
        }
        catch (Exception)
        {
            // Ads that fail to start must not take the level's load with them.
            Debug.Log(failureMessage);
        }
    }
}
