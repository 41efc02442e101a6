/*
 * Sends presses, moves and releases through the host and checks which control answers. Buttons
 * from AddButton write their name to _heard when clicked, and Probe writes the raw pointer calls
 * there, so a test reads both receiver and order from one list. Points are in screen pixels, while
 * rectangles are given in canvas units of half a pixel. A button of 300 units therefore covers 150
 * pixels round Middle and does not reach Corner.
 */
namespace Zorvelkan.Engine.Tests;

/// <summary>Who gets a press, and who does not.</summary>
public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(270, 480);
    private static readonly Vector2 Corner = new(10, 10);

    private readonly HeadlessHost _host = new();
    private readonly UiNode _canvas = Canvas.Create("Canvas").Rect;
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_last_sibling_wins_unless_a_deeper_canvas_lies_above_it()
    {
        var nested = Canvas.Create("Nested", depth: 5, _canvas);
        AddButton(_canvas, "first");
        AddButton(_canvas, "second");
        AddButton(nested.Rect, "nested");
        // Both cover the whole canvas as last siblings, yet neither an Image alone nor a Slider
        // without a handle may take the press from the buttons.
        _canvas.AddRect("Decoration").Stretch().Attach<Image>();
        _canvas.AddRect("Bar").Stretch().Attach<Slider>();

        _host.Tap(Middle);
        // At depth 5 the nested canvas lay beneath the outer one; 20 lifts it above.
        nested.Depth = 20;
        _host.Tap(Middle);

        Assert.Equal(["second", "nested"], _heard);
    }

    /// <summary>
    /// Alpha 0 does not stop a press. A group that is not interactable but takes hits swallows it,
    /// so nobody answers, while one that takes no hits lets it through to the button beneath.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0, "above")]
    [InlineData(false, true, 1, null)]
    [InlineData(true, false, 1, "beneath")]
    public void A_group_decides_whether_its_branch_answers_and_blocks(bool interactable, bool takesHits, float alpha, string? expected)
    {
        AddButton(_canvas, "beneath");
        var popup = _canvas.AddRect("Popup").Stretch();
        popup.Attach(new CanvasGroup { Interactable = interactable, TakesHits = takesHits, Alpha = alpha });
        AddButton(popup, "above").Node.Attach<CanvasGroup>();

        var foreseen = HitTest.Receiver(Middle)?.Name;
        _host.Tap(Middle);

        // SingleOrDefault throws on a second click, so this also proves that no more than one
        // button answered, and that HitTest foresaw the same one.
        Assert.Equal((expected, expected), (foreseen, _heard.SingleOrDefault()));
    }

    [Fact]
    public void The_pressed_rectangle_gets_the_release_and_clicks_only_if_the_pointer_is_still_on_it()
    {
        _canvas.AddRect("Area", 200, 200).Attach(new Probe(_heard));

        _host.Press(Middle);
        _host.MoveTo(Corner);
        _host.Release();
        Assert.Equal(["enter", "down", "exit", "up"], _heard);

        _heard.Clear();
        // Press and release are both queued before a step runs, and such a quick tap must still
        // give the full sequence.
        Input.QueuePress(Middle);
        Input.QueueRelease(Middle);
        _host.Step(2);
        Assert.Equal(["enter", "down", "up", "click"], _heard);
    }

    [Fact]
    public void A_press_that_is_cut_short_is_no_click()
    {
        var button = AddButton(_canvas, "button");
        Action[] interruptions =
        [
            () => button.Interactable = false,
            () => button.Node.SetActive(false),
            () => button.Node.SetUniformScale(0),
            () =>
            {
                // Focus is back before the release, so the loss itself has to end the press.
                World.SetFocus(false);
                World.SetFocus(true);
            },
        ];

        foreach (var interrupt in interruptions)
        {
            _host.Press(Middle);
            Assert.True(button.IsPressed);
            interrupt();
            _host.Release();
            Assert.False(button.IsPressed);

            // Undoes whichever interruption ran, or the next round could not press the button.
            button.Interactable = true;
            button.Node.SetActive(true);
            button.Node.SetUniformScale(1);
        }

        Assert.Empty(_heard);
    }

    [Fact]
    public void Dragging_a_paged_view_turns_the_page_without_a_click_and_hidden_pages_take_no_hits()
    {
        // Stops game time, so the pages have to settle without it.
        Clock.TimeScale = 0;
        var view = _canvas.AddRect("Pages", 400, 400).Attach<PagedScrollView>();
        var first = AddButton(view.AddPage(), "first");
        var second = AddButton(view.AddPage(), "second");
        Assert.False(HitTest.CanPress(second.Rect));

        // A page is 200 pixels wide, and 40 are enough to turn it. The next drag finds no third
        // page and must stay on the second. The last moves 3 pixels, little enough to remain a
        // click.
        _host.Drag(Middle, Middle - new Vector2(40, 0));
        _host.Run(1);
        Assert.False(HitTest.CanPress(first.Rect));
        _host.Drag(Middle, Middle - new Vector2(150, 0));
        _host.Run(1);
        _host.Drag(Middle, Middle + new Vector2(3, 0));

        Assert.Equal(["second"], _heard);
        Assert.Equal(Middle.X, second.Node.Position.X, 0.1f);
    }

    [Fact]
    public void A_slider_with_a_handle_follows_the_pointer_to_its_ends()
    {
        var slider = _canvas.AddRect("Slider", 400, 60).Attach<Slider>();
        slider.Handle = slider.Rect.AddRect("Handle");

        _host.Press(Middle + new Vector2(50, 0));
        // The slider spans 170 to 370 pixels, so a press at 320 gives (320 - 170) / 200 = 0.75.
        Assert.Equal((0.75f, Middle.X + 50), (slider.Value, slider.Handle.Position.X));
        // Corner is off the slider, but the held press keeps steering it and the value stops at 0.
        _host.MoveTo(Corner);
        Assert.Equal(0, slider.Value);
    }

    private Button AddButton(UiNode parent, string name)
    {
        var button = parent.AddRect(name, 300, 300).Attach<Button>();
        button.Clicked += () => _heard.Add(name);
        return button;
    }

    private sealed class Probe(List<string> heard) : Component, IPointerListener
    {
        public void OnPointerDown(Vector2 screenPoint) => heard.Add("down");

        public void OnPointerUp(Vector2 screenPoint) => heard.Add("up");

        public void OnPointerClick() => heard.Add("click");

        public void OnPointerEnter() => heard.Add("enter");

        public void OnPointerExit() => heard.Add("exit");
    }
}
