/*
 * Runs FramePacer against a simulated clock, so ten seconds of frames need no real waiting. The
 * pacer reads the time from Stopwatch and its sleeps move Seconds on, while the tests add the time
 * that work, the driver or the background would take.
 */
namespace Zorvelkan.Desktop.Tests;

public sealed class FramePacerTests
{
    private const float Period = 1f / 60;

    private readonly Stopwatch _time = new();
    private readonly FramePacer _pacer;

    // Sleeps end a little late, as real ones do.
    public FramePacerTests() => _pacer = new FramePacer(_time, span => _time.Seconds += span.TotalSeconds + 0.001);

    [Theory]
    [InlineData(0)]
    [InlineData(59.94f)]
    [InlineData(60.05f)]
    [InlineData(120)]
    [InlineData(144)]
    [InlineData(240)]
    public void Any_monitor_gets_sixty_even_frames_a_second(float refreshRate)
    {
        var interval = FramePacer.SwapInterval(refreshRate, 60);
        var shownAt = 0d;
        for (var frame = 0; frame < 600; frame++)
        {
            var length = _pacer.NextFrame(60);
            // The first three lengths are not checked, which leaves the pacing room to settle.
            if (frame > 2)
                Assert.Equal(Period, length);

            _time.Seconds += 0.002 + frame % 3 * 0.001;
            if (refreshRate > 0)
            {
                // The driver holds the program until the frame before this one is up.
                _time.Seconds = Math.Max(_time.Seconds, shownAt);
                // The next picture is up at the later of two times: interval refreshes after the
                // last one, or the first refresh from now on. At 120 Hz an interval of 2 adds 1/60
                // second.
                shownAt = Math.Max(shownAt + interval / refreshRate, Math.Ceiling(_time.Seconds * refreshRate) / refreshRate);
            }
        }

        Assert.Equal(10, _time.Seconds, 0.1);
    }

    [Fact]
    public void A_slow_frame_counts_in_full_and_is_not_made_up_for_but_time_in_the_background_never_counts()
    {
        _pacer.NextFrame(60);
        _time.Seconds += 0.025;
        Assert.Equal(0.025f, _pacer.NextFrame(60), 1e-4f);
        // The following frame is a full period again, not shortened to win back the 8 ms lost.
        Assert.Equal(Period, _pacer.NextFrame(60));

        _time.Seconds += 300;
        _pacer.Resume();
        Assert.Equal(Period, _pacer.NextFrame(60));
    }

    private sealed class Stopwatch : TimeProvider
    {
        public double Seconds { get; set; }

        /// <summary>
        /// Counted in the base class's own frequency, so that elapsed times come out in the seconds
        /// set here.
        /// </summary>
        public override long GetTimestamp() => (long)(Seconds * TimestampFrequency);
    }
}
