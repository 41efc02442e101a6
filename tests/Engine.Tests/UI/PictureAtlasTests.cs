namespace Zorvelkan.Engine.Tests;

/// <summary>Where pictures are put in an atlas, and which of its pages keep their pixels.</summary>
public sealed class PictureAtlasTests
{
    // Pages of 100 pixels with a gap of 2 hold two shelves of 48, each wide enough for two pictures of 38 and a little more.
    private readonly PictureAtlas _atlas = new("Test", pageSize: 100, gap: 2, hasMipmaps: false);

    [Fact]
    public void A_picture_fills_room_left_on_an_earlier_page_until_that_page_has_been_handed_to_the_device()
    {
        var first = Add(38, 38);
        for (var i = 0; i < 3; i++)
            Add(38, 38);
        var second = Add(20, 14);
        var beside = Add(10, 38);

        Assert.NotSame(first, second);
        Assert.Same(first, beside);
        Assert.Equal((false, true), (first.KeepsPixels, second.KeepsPixels));

        first.LetGoOfPixels();
        Assert.Same(second, Add(4, 38));
    }

    [Fact]
    public void A_renderer_a_few_pictures_behind_learns_only_their_areas_unless_the_whole_page_was_painted_or_it_is_too_far_behind()
    {
        var page = Add(38, 38);
        var seen = page.Version;
        Add(20, 14);
        Add(10, 38);
        var areas = new List<PixelArea>();

        Assert.True(page.FindAreasChangedSince(seen, areas));
        Assert.Equal([new PixelArea(42, 2, 10, 38), new PixelArea(2, 50, 20, 14)], areas);
        Assert.True(page.FindAreasChangedSince(page.Version, areas));
        Assert.Empty(areas);
        Assert.False(page.FindAreasChangedSince(-1, areas));

        var painted = page.Version;
        page.Fill(_ => Color.White);
        Assert.False(page.FindAreasChangedSince(painted, areas));

        var behind = page.Version;
        for (var i = 0; i < 40; i++)
            page.MarkChanged(new PixelArea(0, 0, 1, 1));
        Assert.False(page.FindAreasChangedSince(behind, areas));
    }

    private Texture Add(int width, int height) => _atlas.Add(width, height, _ => { }).Texture;
}
