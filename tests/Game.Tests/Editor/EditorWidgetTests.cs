/*
 * Builds single editor widgets on a bare canvas and works them with a simulated pointer aimed at
 * the centre of their buttons. The constructor makes the canvas for each test, the test attaches
 * the widget with its buttons, and one step of the host runs before the pointer is used.
 */
using Zorvelkan.Art;

namespace Zorvelkan.Tests;

/// <summary>The editor's small widgets, pressed through the pointer on a canvas of their own.</summary>
public sealed class EditorWidgetTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly UiNode _canvas;

    public EditorWidgetTests()
    {
        var canvas = Canvas.Create("Canvas");
        canvas.CountsScreenPixels = true;
        _canvas = canvas.Rect;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_looped_stepper_goes_round_on_a_press_and_stops_at_its_limit_when_held()
    {
        var decrease = _canvas.AddIconButton("Decrease", EditorIcons.Minus);
        var increase = _canvas.AddIconButton("Increase", Icons.Plus);
        decrease.Rect.At(-100, 0);
        increase.Rect.At(100, 0);
        var stepper = _canvas.Attach(new EditorIntStepper
        {
            _textField = _canvas.AddText("0"),
            _increaseButton = increase,
            _decreaseButton = decrease,
            _isLooped = true,
        });
        stepper.SetMaxValue(3);
        // The value is set before the listener is added, so the list below holds only what the
        // press raises.
        stepper.Value = 3;
        var raised = new List<int>();
        stepper.ValueChanged.AddListener(raised.Add);
        _host.Step();

        _host.Press(increase.Rect.ScreenRect.Center);
        _host.Run(1);
        _host.Release();

        // The press at the limit of 3 wraps to 0, then holding climbs through 1 and 2 to 3 and
        // stays there without wrapping again. The second 3 shows that the event is still raised at
        // the limit; anything after the fifth entry is ignored.
        Assert.Equal([0, 1, 2, 3, 3], raised.Take(5));
        Assert.Equal((3, "3"), (stepper.Value, stepper._textField.Text));
    }

    [Fact]
    public void The_colour_switcher_goes_round_both_ways()
    {
        var image = _canvas.AddRect("Colour", 40, 40).Attach(new Image());
        var (previous, next) = (_canvas.AddIconButton("Previous", Icons.ArrowLeft), _canvas.AddIconButton("Next", Icons.ArrowRight));
        previous.Rect.At(-100, 0);
        next.Rect.At(100, 0);
        var switcher = _canvas.Attach(new EditorColorSwitcher
        {
            _colors = [Color.Hex(0xFF0000), Color.Hex(0x00FF00), Color.Hex(0x0000FF)],
            _colorImage = image,
            _increaseButton = next,
            _decreaseButton = previous,
        });
        _host.Step();

        _host.Tap(previous.Rect.ScreenRect.Center);

        // A single step back ends on index 2, the last of the three colours, so the switcher has
        // wrapped below zero, and the image has to follow the index.
        Assert.Equal((2, Color.Hex(0x0000FF)), (switcher.CurrentIndex, image.Color));
    }
}
