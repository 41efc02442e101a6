namespace LevelEditor.DataTypes;

/// <summary>Visits a grid's cells row by row, within a row column by column, and within a column layer by layer.</summary>
public struct EditorCellsEnumerator(EditorCells cells) : IEnumerator<EditorCell>
{
    private int _index = -1;
    private EditorCell? _current;

    public readonly EditorCell Current => _current!;

    readonly object IEnumerator.Current => Current;

    public bool MoveNext()
    {
        if (++_index >= cells.MaxIndex)
        {
            _current = null;
            return false;
        }

        var z = _index / (cells.MaxX * cells.MaxY);
        var x = _index / cells.MaxY % cells.MaxX;
        var y = _index % cells.MaxY;
        _current = cells.GetCell(x, y, z);
        return true;
    }

    public void Reset() => (_index, _current) = (-1, null);

    public void Dispose() => _current = null;
}
