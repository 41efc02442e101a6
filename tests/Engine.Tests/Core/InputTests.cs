/*
 * Checks how queued pointer and key input becomes the state that a frame sees, including what
 * happens to held input when focus is lost.
 */
namespace Zorvelkan.Engine.Tests;

public sealed class InputTests
{
    [Fact]
    public void Clicks_and_flicks_within_one_frame_are_spread_over_several()
    {
        using var host = new HeadlessHost();
        Input.QueuePress(new Vector2(10, 10));
        Input.QueueRelease(new Vector2(10, 10));
        Input.QueuePress(new Vector2(20, 10));
        Input.QueueMove(new Vector2(50, 10));
        // The move to 50 and the release at 90 share one Moved frame, with a delta of 90 - 20 =
        // 70; Ended then follows with a delta of 0.
        Input.QueueRelease(new Vector2(90, 10));

        var seen = new List<(TouchPhase, float, float)>();
        for (host.Step(); Input.TouchCount > 0; host.Step())
            seen.Add((Input.GetTouch(0).Phase, Input.GetTouch(0).Position.X, Input.GetTouch(0).Delta.X));

        Assert.Equal(
            [(TouchPhase.Began, 10, 0), (TouchPhase.Ended, 10, 0), (TouchPhase.Began, 20, 0), (TouchPhase.Moved, 90, 70), (TouchPhase.Ended, 90, 0)],
            seen);
    }

    [Fact]
    public void Losing_focus_lets_go_of_the_pointer_and_the_keys()
    {
        using var host = new HeadlessHost();
        Input.QueueKey(Key.A, true);
        host.Press(Vector2.One);

        // Focus is back before the next step, yet the cancelled touch must still be seen there.
        World.SetFocus(false);
        World.SetFocus(true);
        host.Step();

        Assert.Equal((TouchPhase.Canceled, false), (Input.GetTouch(0).Phase, Input.IsKeyHeld(Key.A)));
    }
}
