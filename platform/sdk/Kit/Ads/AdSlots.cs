namespace PublisherKit;

/// <summary>The kit's names for the ads that stay on the screen until they are closed.</summary>
public static class AdSlots
{
    public const string Banner = "banner";
    public const string NativeAd = "load_msg";
    public const string MiniVideo = "mini_video";
}
