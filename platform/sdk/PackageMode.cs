namespace NX;

/// <summary>What a package is for: players, the publisher's two kinds of ad-free test build, or testing the ads.</summary>
public enum PackageMode
{
    general,
    common,
    sucai,
    cheat,
}
