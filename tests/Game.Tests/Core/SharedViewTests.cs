/*
 * Checks three shared interface helpers: a fading view, a slider label and the mapping from world
 * to canvas. The first two are built by hand on a bare canvas within a HeadlessHost, while the
 * mapping needs a running game for its camera.
 */
namespace Zorvelkan.Tests;

public sealed class SharedViewTests
{
    [Fact]
    public void A_hidable_view_fades_while_time_stands_still_and_a_hide_under_way_wins()
    {
        using var host = new HeadlessHost();
        var node = Canvas.Create("Canvas").Rect.AddRect("View");
        var group = node.Attach<CanvasGroup>();
        var view = node.Attach(new HidableComponent { _canvasGroup = group });
        // With the clock stopped, the fade can only finish if it runs on unscaled time.
        Clock.TimeScale = 0;

        view.Hide();
        // Showing during a hide is ignored, so the view still ends up inactive; only the later
        // call brings it back.
        view.Show();
        host.Run(0.3f);
        Assert.False(node.ActiveSelf);

        view.Show();
        // Taps stay blocked until the fade-in is complete.
        Assert.False(group.Interactable);
        host.Run(0.3f);
        Assert.Equal((true, 1f, true), (node.ActiveSelf, group.Alpha, group.Interactable));
    }

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. The top of the range reads
    /// "auto" instead of a number.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "2.00")]
    [InlineData(3.5f, "4.00")]
    [InlineData(8, "auto")]
    public void A_range_slider_shows_its_value_in_steps(float value, string expected)
    {
        using var host = new HeadlessHost();
        var node = Canvas.Create("Canvas").Rect;
        var slider = node.Attach(new RangeSlider { _slider = node.Attach<Slider>(), _valueText = node.Attach<Label>(), _round = 1 });
        slider.SetRange(0, 8);

        slider.SetValue(value);

        Assert.Equal(expected, slider._valueText.Text);
    }

    [Fact]
    public void A_world_point_maps_to_the_canvas_from_its_middle()
    {
        using var game = HeadlessGame.Start();
        var camera = game.Get<GameplayContext>()._mainCamera;

        var topRight = game.Get<CanvasUtil>().WorldToCanvasPosition(camera.ScreenToWorld(new Vector3(Screen.Size, 10)));

        // The canvas origin is its centre, so the screen's top right corner lies half the canvas
        // size away from it.
        Assert.InRange(Vector3.Distance(topRight, new Vector3(Canvas.PortraitSize / 2, 0)), 0, 1);
    }
}
