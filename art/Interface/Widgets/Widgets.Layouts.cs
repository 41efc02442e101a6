/*
 * Each method adds a rect to the parent, attaches a layout to it and returns the new node, so
 * children must be added to the result, not to the parent.
 */
namespace Zorvelkan.Art;

// Groups that place their active children and shrink to fit them.
public static partial class Widgets
{
    public static UiNode AddRow(this UiNode parent, float spacing = Theme.Gap) =>
        parent.AddRect("Row").Attach(new RowLayout { Spacing = spacing, HugsWidth = true, HugsHeight = true }).Rect;

    public static UiNode AddColumn(this UiNode parent, float spacing = Theme.Gap) =>
        parent.AddRect("Column").Attach(new ColumnLayout { Spacing = spacing, HugsWidth = true, HugsHeight = true }).Rect;

    /// <summary>
    /// Cells take their size from the arguments, not from the children.
    /// </summary>
    public static UiNode AddGrid(this UiNode parent, int columns, float cellWidth, float cellHeight, float spacing = Theme.Gap) =>
        parent.AddRect("Grid").Attach(new GridLayout
        {
            Columns = columns,
            CellSize = new Vector2(cellWidth, cellHeight),
            Spacing = spacing,
            HugsWidth = true,
            HugsHeight = true,
        }).Rect;
}
