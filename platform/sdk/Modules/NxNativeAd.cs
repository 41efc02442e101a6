namespace NX.UI;

/// <summary>Holds the rectangle into which the kit draws its native ad.</summary>
public sealed class NxNativeAd : NxItems
{
    [Wired] internal UiNode rect = null!;
    [Wired] internal UiNode rootRect = null!;

    internal float maxWidth;
    internal float maxHeight;

    public UiNode Target => rect;

    /// <inheritdoc cref="NativeAutoAdapt"/>
    public IEnumerator AutoAdapt()
    {
        yield return null;
        (maxWidth, maxHeight) = NativeAutoAdapt.Fit(rect, rootRect);
    }
}
