namespace LevelEditor.DataTypes;

/// <summary>
/// The placement grid of a road segment: a list of rows, each of <see cref="MaxX"/> columns of <see cref="MaxY"/> layers.
/// Cells of layer 0 carry the buttons that the designer draws on.
/// </summary>
public sealed class EditorCells(int maxX, int maxY, Factory<EditorCellButton> buttonFactory) : List<EditorCell[][]>, IDisposable
{
    public readonly Signal<Vector3> CellPressed = new();
    public readonly Signal<Vector3> CellEnter = new();

    /// <summary>Raised when cells were emptied other than by the pointer: cleared, or cut off with their row.</summary>
    public readonly Signal Changed = new();

    public int MaxX { get; } = maxX;

    public int MaxY { get; } = maxY;

    /// <summary>The number of rows.</summary>
    public int MaxZ { get; private set; }

    /// <summary>The number of cells.</summary>
    public int MaxIndex { get; private set; }

    public Factory<EditorCellButton> ButtonFactory { get; } = buttonFactory;

    public void CreateRow()
    {
        var z = Count;
        var row = new EditorCell[MaxX][];
        for (var x = 0; x < MaxX; x++)
        {
            row[x] = new EditorCell[MaxY];
            for (var y = 0; y < MaxY; y++)
                row[x][y] = new EditorCell(x, y, z);

            var cell = row[x][0];
            var button = cell.Button = ButtonFactory.Create();
            button.Pressed.AddListener(() => CellPressed.Invoke(cell.GridPosition));
            button.PointerEnter.AddListener(() => CellEnter.Invoke(cell.GridPosition));
        }

        Add(row);
        Refresh();
    }

    /// <summary>Counts the rows and cells anew, after one was taken off the end.</summary>
    public void Refresh()
    {
        MaxZ = Count;
        MaxIndex = Count * MaxX * MaxY;
    }

    public EditorCell GetCell(int x, int y, int z) => this[z][x][y];

    public EditorCell GetCell(Vector3 position) => GetCell((int)position.X, (int)position.Y, (int)position.Z);

    public new EditorCellsEnumerator GetEnumerator() => new(this);

    /// <summary>The rows are disposed one at a time by their segment.</summary>
    public void Dispose()
    {
    }
}
