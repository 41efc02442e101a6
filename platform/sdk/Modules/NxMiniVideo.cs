namespace NX.UI;

/// <summary>Holds the rectangle into which the kit draws its mini video.</summary>
public sealed class NxMiniVideo : NxItems
{
    [Wired] internal UiNode target = null!;

    public UiNode Target => target;
}
