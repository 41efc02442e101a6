/*
 * Checks layout, text fitting, tinting and fills of a canvas by reading rectangles and the
 * vertices it draws. The expected numbers rest on a screen of 540 by 960 pixels, where one canvas
 * unit covers half a pixel, with y growing upwards. Some tests let the host step to bring the
 * layout up to date, others call Layout.Rebuild or draw into _list straight away. DrawnArea turns
 * the drawn vertices into one rectangle for comparison.
 */
namespace Zorvelkan.Engine.Tests;

/// <summary>Where rectangles and texts end up, and what is drawn of them.</summary>
public sealed class CanvasTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Canvas _canvas = Canvas.Create("Canvas");
    private readonly DrawList _list = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Anchored_rectangles_follow_the_screen_and_can_be_placed_in_pixels()
    {
        var panel = _canvas.Rect.AddRect("Panel").Stretch(new Insets(0, 0, 40, 20));
        var badge = panel.AddRect("Badge", 100, 60).Dock(Alignment.TopRight);
        // At half scale the right edge is (1080 - 40) / 2 = 520 and the top (1920 - 20) / 2 = 950;
        // taking off 50 by 30 gives (470, 920).
        Assert.Equal(new Rect(470, 920, 50, 30), badge.ScreenRect);

        Screen.Resize(1080, 2400);
        _host.Step();
        Assert.Equal(new Rect(940, 2320, 100, 60), badge.ScreenRect);

        // The anchor is the panel's top right corner, now at (1040, 2380), so a position of (1000,
        // 2300) reads back as (-40, -80).
        badge.Position = new Vector3(1000, 2300, 0);
        Assert.Equal(new Vector2(-40, -80), badge.AnchoredPosition);
    }

    [Fact]
    public void The_canvases_are_laid_out_again_only_after_something_has_changed()
    {
        var row = _canvas.Rect.AddRect("Row", 0, 100);
        row.Attach(new RowLayout { HugsWidth = true });
        var label = row.AddRect("Text").Attach(new Label { Text = "Go", HugsText = true });
        var counter = row.AddRect("Counter").Attach<ArrangeCounter>();
        // Lets the first layout settle, so that later arrangements can come only from the changes
        // made below.
        _host.Step(3);
        var (width, arranged) = (row.Size.X, counter.Count);

        _host.Step(5);
        Assert.Equal(arranged, counter.Count);

        label.Text = "Go on, further";
        _host.Step();
        Assert.True(row.Size.X > width);
        Assert.True(counter.Count > arranged);

        arranged = counter.Count;
        label.Node.SetActive(false);
        _host.Step();
        Assert.True(counter.Count > arranged);
    }

    [Fact]
    public void A_hidden_row_rebuilds_at_once_round_its_active_children()
    {
        var row = _canvas.Rect.AddRect("Row", 0, 100);
        row.Attach(new RowLayout { Spacing = 10, Padding = new Insets(20), HugsWidth = true });
        row.SetActive(false);
        var icon = row.AddRect("Icon", 50, 50);
        row.AddRect("Unused", 500, 50).SetActive(false);
        var label = row.AddRect("Text").Attach(new Label { Text = "A text far too long", HugsText = true, MaxWidth = 100 });

        Layout.Rebuild(row);
        // The width is 20 + 50 + 10 + 100 + 20 = 200, without the inactive child. Positions count
        // from the row's middle: the icon's centre is at -100 + 20 + 25 = -55, the label's at -100
        // + 80 + 50 = 30.
        Assert.Equal((200, -55, 30), (row.Size.X, icon.LocalPosition.X, label.Rect.LocalPosition.X));

        // With no text the content needs at most 100, so the minimum of 150 decides the width.
        label.Text = "";
        row.Attach(new LayoutElement { MinWidth = 150 });
        Layout.Rebuild(row);
        Assert.Equal(150, row.Size.X);
    }

    [Theory]
    [InlineData("Collect the stickmen of your own colour to grow", true)]
    [InlineData("Достопримечательность", true)]
    [InlineData("收集相同颜色的小人，变得更加强大，打败首领！", true)]
    [InlineData("One line that may not wrap", false)]
    public void Text_shrinks_to_stay_inside_its_rectangle(string text, bool wraps)
    {
        var label = _canvas.Rect.AddRect("Text", 400, 160).Attach(new Label { Text = text, FontSize = 100, Wraps = wraps });

        var drawn = DrawnArea();

        var allowed = label.Rect.ScreenRect;
        // The rectangle is 200 by 80 pixels. The lower bound of 140 catches text that shrinks
        // further than it has to, the spare 6 pixels allow for glyph quads reaching slightly over
        // the edge.
        Assert.InRange(drawn.Width, allowed.Width * 0.7f, allowed.Width + 6);
        Assert.InRange(drawn.Height, 1, allowed.Height + 6);
        Assert.InRange(Vector2.Distance(drawn.Center, allowed.Center), 0, 8);
    }

    [Fact]
    public void Colour_tags_tint_their_part_and_groups_multiply_alpha_across_nested_canvases()
    {
        _canvas.Node.Attach(new CanvasGroup { Alpha = 0.5f });
        var nested = Canvas.Create("Nested", 20, _canvas.Node);
        nested.Node.Attach(new CanvasGroup { Alpha = 0.5f });
        nested.Node.Attach(new Label { Text = "<color=#FF0000>a</color><" });

        _canvas.Draw(_list);
        nested.Draw(_list);

        // A glyph is a quad of four vertices, so the first of each four gives its colour. The tags
        // draw nothing, but the lone < at the end is no tag and appears as a white glyph. Both
        // alphas are 0.5 * 0.5 = 0.25.
        var colors = _list.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color);
        Assert.Equal([Color.Red.WithAlpha(0.25f), Color.White.WithAlpha(0.25f)], colors);
    }

    /// <summary>
    /// The image covers 220 to 320 across and 430 to 530 upwards. A quarter from the left is 25
    /// wide, one from the top starts at 530 - 25 = 505, and clockwise filling begins with the top
    /// right quarter.
    /// </summary>
    [Theory]
    [InlineData(FillMode.FromLeft, 220, 430, 25, 100)]
    [InlineData(FillMode.FromTop, 220, 505, 100, 25)]
    [InlineData(FillMode.Clockwise, 270, 480, 50, 50)]
    public void A_quarter_filled_image_covers_the_right_quarter(FillMode mode, float x, float y, float width, float height)
    {
        var sliced = new Sprite("Sliced", new Vector2(64), _ => { }, new Insets(20));
        _canvas.Rect.AddRect("Bar", 200, 200).Attach(new Image { Sprite = sliced, FillMode = mode, FillAmount = 0.25f });

        Assert.Equal(new Rect(x, y, width, height), DrawnArea());
    }

    [Fact]
    public void A_screen_that_does_not_change_allocates_nothing()
    {
        var row = _canvas.Rect.AddRect("Row").Attach(new RowLayout { HugsWidth = true }).Rect;
        row.AddRect("Icon", 80, 80).Attach<Image>().Node.Attach<Button>();
        row.AddRect("Text").Attach(new Label { Text = "Play 开始", HugsText = true, OutlineWidth = 0.1f });
        _host.Draw = () =>
        {
            _list.Clear();
            _canvas.Draw(_list);
        };
        // Warms up first, so that buffers grown and glyphs made for the first frames are not
        // counted.
        _host.Step(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Step(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Gives the bounds of everything in _list, rounded to whole pixels. The list is not cleared
    /// here, so earlier drawing would count too, and Aggregate throws if nothing was drawn.
    /// </summary>
    private Rect DrawnArea()
    {
        _canvas.Draw(_list);
        var corners = _list.Vertices.ToArray().Select(vertex => Vector2.Round(vertex.Position)).ToArray();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private sealed class ArrangeCounter : UiComponent, ILayoutPart
    {
        public int Count { get; private set; }

        /// <summary>
        /// Counts forced and unforced passes alike, so a steady count means that no arranging took
        /// place.
        /// </summary>
        void ILayoutPart.Arrange(bool isForced) => Count++;
    }
}
