/*
 * Holds the steps that row, column and grid layouts share, leaving Measure and Place to them.
 * Arrange runs after the children have been arranged: it collects the items, measures their block,
 * sizes the rectangle if it hugs, and places the block inside the padding. A fingerprint of the
 * last result lets an unforced call stop early when nothing it covers has changed.
 */
namespace Zorvelkan.Engine;

/// <summary>Places a rectangle's active children as one block, and can size the rectangle to that block.</summary>
public abstract class LayoutGroup : UiComponent, ILayoutPart
{
    private readonly List<UiNode> _items = [];
    /// <summary>
    /// Null until the first arrangement, which therefore always goes through.
    /// </summary>
    private int? _arrangedFor;

    public Insets Padding { get; set => Layout.Set(ref field, value); }

    public float Spacing { get; set => Layout.Set(ref field, value); }

    public Alignment Alignment { get; set => Layout.Set(ref field, value); } = Alignment.Center;

    public bool HugsWidth { get; set => Layout.Set(ref field, value); }

    public bool HugsHeight { get; set => Layout.Set(ref field, value); }

    void ILayoutPart.Arrange(bool isForced)
    {
        CollectItems();

        // Children that are animated away from their places stay there until something really changes.
        if (!isForced && _arrangedFor == Fingerprint())
            return;

        var block = Measure(_items);
        var hugged = Vector2.Max(block + Padding.Total, LayoutElement.MinSizeOf(Node));
        Rect.Size = new Vector2(HugsWidth ? hugged.X : Rect.Size.X, HugsHeight ? hugged.Y : Rect.Size.Y);

        // Alignment shares out the spare room: a width of 300 with padding 10 on both sides and a
        // block of 200 leaves 80, so a centred block starts at 10 + 40 = 50.
        var corner = Padding.LowerLeft + (Rect.Size - Padding.Total - block) * Alignment.ToPoint();
        Place(_items, Engine.Rect.Between(corner, corner + block));
        // Taken after placing, because hugging and Place may change the very sizes that it covers.
        _arrangedFor = Fingerprint();
    }

    /// <summary>Puts an item's lower left corner at a distance from the group's.</summary>
    protected static void Put(UiNode item, Vector2 corner)
    {
        var position = corner + item.Size * item.Pivot;
        item.At(Alignment.BottomLeft, position.X, position.Y);
    }

    protected abstract Vector2 Measure(List<UiNode> items);

    protected abstract void Place(List<UiNode> items, Rect block);

    private void CollectItems()
    {
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is UiNode { ActiveSelf: true } child && child.Get<LayoutElement>() is not { IsIgnored: true })
                _items.Add(child);
        }
    }

    /// <summary>
    /// Covers the items, their order and their sizes but not their positions, so moving a child
    /// does not trigger a new placement.
    /// </summary>
    private int Fingerprint()
    {
        var hash = HashCode.Combine(Rect.Size, LayoutElement.MinSizeOf(Node), Padding, Spacing, Alignment);
        foreach (var item in _items)
            hash = HashCode.Combine(hash, item, item.Size);

        return hash;
    }
}
