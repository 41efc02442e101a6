/*
 * Measures a block as wide as all children with their gaps and as high as the highest, then fills
 * it from the left edge, aligning each child vertically.
 */
namespace Zorvelkan.Engine;

/// <summary>Lines the children up from left to right.</summary>
public sealed class RowLayout : LayoutGroup
{
    protected override Vector2 Measure(List<UiNode> items)
    {
        var size = new Vector2(Spacing * Math.Max(0, items.Count - 1), 0);
        foreach (var item in items)
            size = new Vector2(size.X + item.Size.X, MathF.Max(size.Y, item.Size.Y));

        return size;
    }

    protected override void Place(List<UiNode> items, Rect block)
    {
        var x = block.X;
        foreach (var item in items)
        {
            Put(item, new Vector2(x, block.Y + (block.Height - item.Size.Y) * Alignment.ToPoint().Y));
            x += item.Size.X + Spacing;
        }
    }
}
