namespace NX.UI;

/// <summary>Makes a native ad's slot the largest square that the canvas has room for.</summary>
public sealed class NativeAutoAdapt : Component
{
    private const float WidthShare = 0.92f;

    [Wired] internal UiNode rect = null!;
    [Wired] internal UiNode rootRect = null!;

    internal float maxWidth;
    internal float maxHeight;

    /// <summary>Sizes the slot, and gives the two limits that it had.</summary>
    internal static (float Width, float Height) Fit(UiNode slot, UiNode root)
    {
        var (width, height) = (root.Size.X * WidthShare, root.Size.Y / 2 - slot.AnchoredPosition.Y);
        slot.Size = new Vector2(MathF.Min(width, height));
        return (width, height);
    }

    protected override void OnBegin() => StartRoutine(AutoAdapt());

    private IEnumerator AutoAdapt()
    {
        yield return null;
        (maxWidth, maxHeight) = Fit(rect, rootRect);
    }
}
