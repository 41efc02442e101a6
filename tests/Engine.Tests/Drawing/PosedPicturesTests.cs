namespace Zorvelkan.Engine.Tests;

public sealed class PosedPicturesTests
{
    // Two poses told apart by one bone, four facings and two heights: each height's 8 cells take two rows of 5 of their own.
    private static readonly PosedPictures.Layout Cells = new(2, 4, [30, 50], [0], new Vector2(0.9f, 1.2f), Vector3.UnitY / 2, 10);

    [Theory]
    [InlineData(0, 0, 0, 10, 0)]        // Behind the figure, from low down: pose 0, facing 0, first height.
    [InlineData(1, 1, 0.3f, 0, 5)]      // Beside it on the right: facing 1 of pose 1.
    [InlineData(0, -1, 0.3f, 0.05f, 3)] // On its left, which is facing 3, not -1.
    [InlineData(0, -0.1f, 0.2f, -1, 2)] // Just across the half turn from either side: facing 2.
    [InlineData(0, 0.1f, 0.2f, -1, 2)]
    [InlineData(1, 0, 2, 1, 10 + 4)]    // From high up, the second height's cells, which start on the third row.
    public void A_view_picks_the_cell_of_its_pose_height_and_side(int pose, float x, float y, float z, int slot)
    {
        var pictures = Taken();
        Assert.Equal(slot, pictures.SlotOf(pose, new Vector3(x, y, z), out var pitch));
        Assert.Equal(y / new Vector3(x, y, z).Length() > 0.64f ? 50 : 30, pitch);
    }

    [Fact]
    public void A_pose_is_matched_to_the_nearest_taken_one_and_a_tall_screen_gets_sharper_pictures()
    {
        var pictures = Taken(screenHeight: 1920);

        Assert.Equal((0, 1), (pictures.NearestPose([new Vector3(0, 0.4f, 0)]), pictures.NearestPose([new Vector3(0, 0.8f, 0.1f)])));
        Assert.Equal((5, 15), (pictures.Cells.Columns, pictures.Cells.CellPixels));
    }

    [Theory]
    [InlineData(0.45f, 0)]  // A little off the first pose, which is the nearest.
    [InlineData(1.05f, 1)]  // Just past the last.
    [InlineData(1.3f, -1)]  // Far from both, such as a clip that the pictures don't show.
    public void A_pose_that_no_picture_comes_near_is_left_to_the_mesh(float y, int pose)
    {
        var pictures = Taken(tolerance: 0.2f);
        Assert.Equal(pose, pictures.NearestPose([new Vector3(0, y, 0)]));
    }

    [Fact]
    public void Pictures_taken_a_part_at_a_time_are_there_only_once_the_last_part_is()
    {
        var pictures = new PosedPictures(Cells, layout => [null, null, (new Texture("Atlas", 1, 1), [Vector3.Zero, Vector3.One])]);
        var parts = WithCamera(() => Enumerable.Range(0, 4).Select(_ => pictures.TakePart(960)).ToArray());
        Assert.Equal([false, false, true, true], parts);
    }

    [Fact]
    public void Each_cell_is_cut_to_what_its_figure_covers_with_room_for_filtering_and_an_empty_one_to_nothing()
    {
        // Cells of 8 by 10 pixels, five to a row.
        var atlas = new Texture("Atlas", 5 * 8, 3 * 4 * 10);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(3, 4), (4, 6), (8, 10)])
            atlas.Pixels[(y * atlas.Width + x) * 4 + 3] = 40;
        // The depth in the third rendering's alpha is no figure.
        atlas.Pixels[(90 * atlas.Width + 20) * 4 + 3] = 128;

        var pictures = new PosedPictures(Cells, layout => [(atlas, [Vector3.Zero, Vector3.One])]);
        WithCamera(() => { pictures.Take(960); return pictures; });
        var extents = pictures.Extents!;
        byte[] Of(int column, int row) => extents.Pixels[((row * extents.Width + column) * 4)..((row * extents.Width + column) * 4 + 4)];

        // Two pixels beyond the covered ones on each side, in 255ths of the cell and rounded outwards.
        Assert.Equal((5, 4), (extents.Width, extents.Height));
        Assert.Equal([31, 51, 224, 230], Of(0, 0));
        Assert.Equal([0, 0, 96, 77], Of(1, 1));
        Assert.Equal([0, 0, 0, 0], Of(2, 0));
    }

    [Fact]
    public void Pictures_let_go_are_discarded_and_taken_again_as_sharp_only_once_wanted()
    {
        var pictures = Taken(screenHeight: 1920);
        var first = pictures.Atlas!;
        var extents = pictures.Extents!;
        pictures.LetGo();
        Assert.True(first.IsDiscarded && extents.IsDiscarded);
        Assert.Null(pictures.Extents);
        Assert.Null(pictures.Atlas);
        Assert.False(WithCamera(() => PosedPictures.TakeWanted(1920)));

        pictures.Want();
        Assert.True(WithCamera(() => PosedPictures.TakeWanted(1920)));
        Assert.NotSame(first, pictures.Atlas);
        Assert.Equal(15, pictures.Cells.CellPixels);
        Assert.False(WithCamera(() => PosedPictures.TakeWanted(1920)));
    }

    [Fact]
    public void Pictures_let_go_half_taken_start_again_from_the_first_part()
    {
        var started = 0;
        var pictures = new PosedPictures(Cells, layout => Parts(() => started++));
        var parts = WithCamera(() =>
        {
            var first = pictures.TakePart(1920);
            pictures.LetGo();
            return (first, pictures.TakePart(960), pictures.TakePart(960));
        });

        Assert.Equal((false, false, true), parts);
        Assert.Equal(2, started);
        Assert.Equal(10, pictures.Cells.CellPixels);
    }

    [Fact]
    public void A_new_world_takes_none_of_the_pictures_that_the_last_one_wanted()
    {
        var pictures = new PosedPictures(Cells, layout => [(new Texture("Atlas", 1, 1), [Vector3.Zero, Vector3.One])]);
        pictures.Want();
        World.Reset();
        Assert.False(WithCamera(() => PosedPictures.TakeWanted(960)));
        Assert.Null(pictures.Atlas);
    }

    private static PosedPictures Taken(int screenHeight = 960, float tolerance = float.PositiveInfinity)
    {
        var pictures = new PosedPictures(Cells, layout => [null, (new Texture("Atlas", 1, 1), [new Vector3(0, 0.3f, 0), new Vector3(0, 0.9f, 0)])])
        {
            Tolerance = tolerance,
        };
        WithCamera(() => { pictures.Take(screenHeight); return pictures; });
        return pictures;
    }

    private static IEnumerable<(Texture Atlas, Vector3[] Signatures)?> Parts(Action start)
    {
        start();
        yield return null;
        yield return (new Texture("Atlas", 1, 1), [Vector3.Zero, Vector3.One]);
    }

    // Pictures are taken only where a renderer can photograph them; this one photographs nothing.
    private static T WithCamera<T>(Func<T> take)
    {
        Snapshot.Photographer = (_, _) => { };
        try
        {
            return take();
        }
        finally
        {
            Snapshot.Photographer = null;
        }
    }
}
