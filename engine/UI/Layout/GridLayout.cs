/*
 * Sizes the block from the cell count alone, then forces CellSize on each child while placing it.
 */
namespace Zorvelkan.Engine;

/// <summary>Gives the children equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Layout.Set(ref field, value); } = new(100);

    public int Columns { get; set => Layout.Set(ref field, value); } = 3;

    private Vector2 Pitch => CellSize + new Vector2(Spacing);

    protected override Vector2 Measure(List<UiNode> items)
    {
        // Integer division rounds the rows up: 7 items in 3 columns give (7 + 2) / 3 = 3.
        var cells = new Vector2(Columns, (items.Count + Columns - 1) / Columns);
        // The pitch counts a gap after the last cell too, so one Spacing comes off.
        return Vector2.Max(cells * Pitch - new Vector2(Spacing), Vector2.Zero);
    }

    protected override void Place(List<UiNode> items, Rect block)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            items[i].Size = CellSize;
            Put(items[i], new Vector2(block.X + column * Pitch.X, block.Max.Y - row * Pitch.Y - CellSize.Y));
        }
    }
}
