namespace PublisherKit;

/// <summary>How the stand-in kits answer; read from kit.json.</summary>
public sealed class KitConfig
{
    public string PackageMode = ""; // general, common, sucai or cheat.
    public string Channel = ""; // The store that the package was made for.
    public string Feedback = ""; // How to reach the makers; when empty there is no feedback button.
    public string Email = ""; // The makers' address.
    public bool HasExitPage; // The kit asks before leaving, in place of the game's own dialog.
    public bool HasMoreGames; // The kit offers a page of other games.

    public bool IsVideoReady = true; // When off, offers are hidden and a video that is asked for anyway is not ready.
    public VideoOutcome VideoOutcome; // Play shows the card; the others answer without it.
    public float VideoSeconds = 2; // The card's countdown, in real seconds.
    public bool HasBannerFill; // The banner is drawn, as a labelled panel.
    public bool HasNativeAdFill; // Likewise the native ad.
    public bool HasMiniVideoFill; // Likewise the mini video.

    public Dictionary<string, string> Switches = []; // The custom switches; "vlogo": "0" hides the video signs.
    public Dictionary<string, string> Files = []; // The texts of the kit's own files, by name.
    public bool IsServerReachable = true; // Whether fetching the server's values succeeds.
    public Dictionary<string, string> ServerValues = []; // The numbers that the server tunes, as texts.

    public float RemoteConfigSeconds; // How long the A/B variables take to arrive, in real seconds.
    public Dictionary<string, bool> RemoteSwitches = []; // The A/B variables that differ from the game's defaults.
}
