namespace Game.Services;

/// <summary>Closes the crowd's ranks after a loss: fills the front cells from behind and numbers the members densely again.</summary>
/// <remarks>It moves no figure: the members walk to their new cells on their own.</remarks>
public sealed class CrowdSortingUtil
{
    private readonly List<CrowdMemberView> _homeless = [];
    private bool[,] _cellsMap = new bool[0, 0];
    private CrowdMemberView?[,] _membersMap = new CrowdMemberView?[0, 0];

    /// <summary>One place in the formation's grid.</summary>
    public readonly record struct Cell(int Col, int Row);

    /// <summary>The largest row among the members, plus one; one for nobody.</summary>
    public static int GetTotalRows(List<CrowdMemberView> members)
    {
        var rows = 0;
        foreach (var member in members)
            rows = Math.Max(rows, member.Row);

        return rows + 1;
    }

    public void Sort(List<CrowdMemberView> members, int cols, bool isWallMode)
    {
        var rows = GetTotalRows(members);
        _cellsMap = new bool[cols, rows];
        _membersMap = new CrowdMemberView?[cols, rows];
        _homeless.Clear();
        foreach (var member in members)
            Place(member, cols);

        var centre = cols / 2;
        for (var row = 0; row < rows; row++)
        {
            ShiftColumnsForward(cols, rows);
            for (var col = 0; col < cols; col++)
            {
                if (!_cellsMap[col, row])
                    FillFromDiagonals(new Cell(col, row), cols, rows);
            }

            if (!isWallMode)
                continue;

            // At the wall the centre column pushes deepest, so the cells beside its front are filled from it.
            if (row + 2 < rows && !_cellsMap[centre - 1, row + 1] && _cellsMap[centre, row + 2])
                Move(new Cell(centre, row + 2), new Cell(centre - 1, row + 1));
            if (row + 3 < rows && !_cellsMap[centre + 1, row + 1] && _cellsMap[centre, row + 3])
                Move(new Cell(centre, row + 3), new Cell(centre + 1, row + 1));
        }

        RemapMembers(members, cols, rows);
    }

    /// <summary>In every column, moves the members towards the front and keeps their order.</summary>
    public void ShiftColumnsForward(int cols, int rows)
    {
        for (var col = 0; col < cols; col++)
        {
            var free = 0;
            for (var row = 0; row < rows; row++)
            {
                if (!_cellsMap[col, row])
                    continue;

                if (row != free)
                    Move(new Cell(col, row), new Cell(col, free));
                free++;
            }
        }
    }

    /// <summary>Reads the members out of the grid row by row and numbers them by their place in the list.</summary>
    public void RemapMembers(List<CrowdMemberView> members, int cols, int rows)
    {
        members.Clear();
        for (var row = 0; row < rows; row++)
        {
            for (var col = 0; col < cols; col++)
            {
                if (_membersMap[col, row] is { } member)
                    members.Add(member);
            }
        }

        // A member whose cell was taken, or who had none in this grid, is kept at the back rather than lost.
        members.AddRange(_homeless);
        _homeless.Clear();
        for (var i = 0; i < members.Count; i++)
            (members[i].Row, members[i].Col) = (i / cols, i % cols);
    }

    private void Place(CrowdMemberView member, int cols)
    {
        if (member.Col < 0 || member.Col >= cols || member.Row < 0)
        {
            _homeless.Add(member);
            return;
        }

        // Of two members in one cell the later one keeps it.
        if (_membersMap[member.Col, member.Row] is { } earlier)
            _homeless.Add(earlier);

        _cellsMap[member.Col, member.Row] = true;
        _membersMap[member.Col, member.Row] = member;
    }

    private void FillFromDiagonals(Cell hole, int cols, int rows)
    {
        // The right diagonal first; the left one only when that finds nobody.
        if ((FindOnDiagonal(hole, 1, cols, rows) ?? FindOnDiagonal(hole, -1, cols, rows)) is { } donor)
            Move(donor, hole);
    }

    private Cell? FindOnDiagonal(Cell hole, int step, int cols, int rows)
    {
        for (int col = hole.Col + step, row = hole.Row + 1; col >= 0 && col < cols && row < rows; col += step, row++)
        {
            if (_cellsMap[col, row])
                return new Cell(col, row);
        }

        return null;
    }

    private void Move(Cell from, Cell to)
    {
        _membersMap[to.Col, to.Row] = _membersMap[from.Col, from.Row];
        _cellsMap[to.Col, to.Row] = true;
        _membersMap[from.Col, from.Row] = null;
        _cellsMap[from.Col, from.Row] = false;
    }
}
