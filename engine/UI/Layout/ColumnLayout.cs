/*
 * Measures a block as wide as the widest child and as high as all of them with their gaps, then
 * fills it by walking down from its top edge.
 */
namespace Zorvelkan.Engine;

/// <summary>Stacks the children from the top down.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    protected override Vector2 Measure(List<UiNode> items)
    {
        var size = new Vector2(0, Spacing * Math.Max(0, items.Count - 1));
        foreach (var item in items)
            size = new Vector2(MathF.Max(size.X, item.Size.X), size.Y + item.Size.Y);

        return size;
    }

    protected override void Place(List<UiNode> items, Rect block)
    {
        var top = block.Max.Y;
        foreach (var item in items)
        {
            Put(item, new Vector2(block.X + (block.Width - item.Size.X) * Alignment.ToPoint().X, top - item.Size.Y));
            top -= item.Size.Y + Spacing;
        }
    }
}
