namespace Zorvelkan.Tests;

public sealed class CrowdSortingTests
{
    [Theory]
    // The column closes up before any diagonal is searched.
    [InlineData("0,0 2,0 1,1", 3, "0,0 1,0 2,0")]
    // A hole is filled from the right diagonal first, and nobody is lost.
    [InlineData("0,0 0,1 2,0 2,1", 3, "0,0 1,0 2,0 0,1")]
    // With nobody to its right, from the left.
    [InlineData("0,0 0,1 2,0", 3, "0,0 1,0 2,0")]
    public void Closing_ranks_fills_the_front_and_numbers_the_members_densely(string before, int cols, string after)
    {
        var members = Members(before);
        var fromRight = members.Count == 4 ? members[3] : null;

        new CrowdSortingUtil().Sort(members, cols, isWallMode: false);

        Assert.Equal(after, Cells(members));
        if (fromRight != null)
            Assert.Same(fromRight, members[1]);
    }

    [Fact]
    public void Of_two_members_in_one_cell_the_earlier_is_read_out_last_and_a_member_off_the_grid_is_kept()
    {
        var members = Members("0,0 1,0 1,0 7,0");
        var (earlier, later, offGrid) = (members[1], members[2], members[3]);

        new CrowdSortingUtil().Sort(members, 3, isWallMode: false);

        Assert.Equal(4, members.Count);
        Assert.Same(later, members[1]);
        Assert.Equal([earlier, offGrid], members[2..]);
        Assert.Equal("0,0 1,0 2,0 0,1", Cells(members));
    }

    [Theory]
    [InlineData(false, new[] { 2, 1, 0, 5, 4, 3 })]
    // At the wall the middle column also feeds the cells beside its front, which reads the second row out otherwise.
    [InlineData(true, new[] { 2, 1, 0, 3, 5, 4 })]
    public void A_deep_middle_column_spreads_along_the_diagonals_and_at_the_wall_beside_itself(bool isWallMode, int[] order)
    {
        var members = Members("2,0 2,1 2,2 2,3 2,4 2,5");
        var column = members.ToArray();

        new CrowdSortingUtil().Sort(members, 5, isWallMode);

        Assert.Equal(order.Select(i => column[i]), members);
    }

    [Fact]
    public void The_rows_of_a_crowd_are_its_deepest_row_plus_one()
    {
        Assert.Equal(1, CrowdSortingUtil.GetTotalRows([]));
        Assert.Equal(4, CrowdSortingUtil.GetTotalRows(Members("0,0 2,3 1,1")));
    }

    private static List<CrowdMemberView> Members(string cells) =>
        [.. cells.Split(' ').Select(cell => cell.Split(',')).Select(cell => new CrowdMemberView { Col = int.Parse(cell[0]), Row = int.Parse(cell[1]) })];

    private static string Cells(List<CrowdMemberView> members) => string.Join(' ', members.Select(member => $"{member.Col},{member.Row}"));
}
