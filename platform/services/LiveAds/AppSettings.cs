namespace Game.Configs;

/// <summary>An account with the in-game advertising kit. A checkout holds no key.</summary>
public sealed class AppSettings
{
    public string AppKey = "";
    public string AppIdentifier = "";
}
