/*
 * Checks how progress is shown: ProgressLine writes to a terminal or a plain stream, AsideWriter
 * lets other output share the terminal, and Progress words the line and estimates the time left.
 * Time comes from a test clock, so the intervals pass only through Advance. The tests compare the
 * text that reached the error writer, control codes included.
 */
namespace Zorvelkan.Tests;

public sealed class ProgressTests
{
    /// <summary>
    /// The terminal code that clears from the cursor to the end of the line, so that a shorter text
    /// leaves nothing of a longer one behind.
    /// </summary>
    private const string EraseToEnd = "\e[K";
    private const string Erased = "\r" + EraseToEnd;

    private readonly TestClock _clock = new();
    private readonly StringWriter _error = new();

    [Fact]
    public void On_a_terminal_the_line_is_redrawn_in_place_cut_to_its_width_and_no_faster_than_the_eye_needs()
    {
        var line = Line(isTerminal: true, width: 20);
        line.Show("soak: levels");
        // Comes within the redraw interval, so it is never drawn.
        line.Show("soak: monkey");
        _clock.Advance(ProgressLine.RedrawInterval);
        // At width 20 this is cut to the 19 characters of "soak: monkey_frames", one short of the
        // full width.
        line.Show("soak: monkey_frames, trial 2 of 6");
        line.Erase();

        Assert.Equal("\rsoak: levels" + EraseToEnd + "\rsoak: monkey_frames" + EraseToEnd + Erased, _error.ToString());
    }

    [Fact]
    public void Elsewhere_it_writes_a_plain_line_at_most_once_a_second_and_only_with_news()
    {
        var line = Line(isTerminal: false);
        line.Show("0:00 bench: level 1 of 3", "level 1 of 3");
        _clock.Advance(ProgressLine.PlainInterval / 2);
        // Only half the interval has passed, so this news waits; the next call completes the
        // interval and writes it.
        line.Show("0:00 bench: level 2 of 3", "level 2 of 3");
        _clock.Advance(ProgressLine.PlainInterval / 2);
        line.Show("0:01 bench: level 2 of 3", "level 2 of 3");
        _clock.Advance(ProgressLine.PlainInterval * 5);
        // The second argument is what counts as news. Only the time in the first has changed, so
        // nothing is written even after five intervals.
        line.Show("0:06 bench: level 2 of 3", "level 2 of 3");

        Assert.Equal("0:00 bench: level 1 of 3\n0:01 bench: level 2 of 3\n", _error.ToString());
    }

    [Fact]
    public void What_else_reaches_the_terminal_comes_through_unchanged_while_the_line_makes_way_for_it()
    {
        var (line, output) = (Line(isTerminal: true), new StringWriter());
        var figures = new AsideWriter(output, line);
        line.Show("bench: levels");
        figures.WriteLine("frame_p50_ms 8.2");
        // Leaves the row unfinished, so the crowd line has to wait until "410" and its newline
        // complete it, although the redraw interval has passed by then.
        figures.Write("peak_rss_mb ");
        _clock.Advance(ProgressLine.RedrawInterval);
        line.Show("bench: crowd");
        figures.Write("410\n");

        Assert.Equal("frame_p50_ms 8.2\npeak_rss_mb 410\n", output.ToString());
        var (levels, crowd) = ("\rbench: levels" + EraseToEnd, "\rbench: crowd" + EraseToEnd);
        Assert.Equal(levels + Erased + levels + Erased + crowd, _error.ToString());
    }

    [Fact]
    public void The_time_left_stretches_the_time_so_far_over_the_weight_of_what_is_still_to_come()
    {
        var progress = new Progress("soak", [("levels", 1), ("kills", 3)], Line(isTerminal: false), _clock);
        progress.Next();
        progress.Tell("level", 1, of: 300);
        progress.Refresh();

        // Half of the first part is an eighth of the whole.
        _clock.Advance(TimeSpan.FromSeconds(10));
        // Level 151 is under way, so 150 of 300 are done. If 1/8 took 10 s, the other 7/8 take 70
        // s.
        progress.Tell("level", 151, of: 300);
        progress.Refresh();

        _clock.Advance(TimeSpan.FromSeconds(60));
        progress.Next(4, "trial");
        // One trial of four adds 3/4 x 1/4 = 3/16 to the quarter already done. If 7/16 took 70 s,
        // the other 9/16 take 90 s, shown as 2 min.
        progress.Step();
        progress.Refresh();

        Assert.Equal(
            [
                "0:00 soak: levels (1 of 2), level 1 of 300",
                "0:10 soak: levels (1 of 2), level 151 of 300; about 70 s left",
                "1:10 soak: kills (2 of 2), trial 2 of 4; about 2 min left",
            ],
            _error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Theory]
    [InlineData("soak --short")]
    [InlineData("bench --short")]
    [InlineData("shots DIR --short")]
    [InlineData("gallery DIR")]
    [InlineData("balance --short")]
    [InlineData("record FILE --level 1")]
    [InlineData("posters DIR")]
    public void Every_long_command_shows_its_progress_unless_it_is_quiet(string command)
    {
        Assert.Equal($"0:00 {command.Split(' ')[0]}: all\n", Shown(command));
        Assert.Equal("", Shown(command + " --quiet"));
    }

    private static string Shown(string command)
    {
        // Console.Error belongs to the whole process, so the finally block puts it back even when
        // an assertion throws.
        var (error, captured) = (Console.Error, new StringWriter());
        Console.SetError(captured);
        try
        {
            // The command is parsed but its action is not invoked, so no game is played here.
            var result = Commands.Create().Parse(command);
            Assert.Empty(result.Errors);
            using var progress = Progress.Start(result, [("all", 1)]);
            progress.Next();
            progress.Refresh();
        }
        finally
        {
            Console.SetError(error);
        }

        return captured.ToString();
    }

    private ProgressLine Line(bool isTerminal, int width = 80) => new(_error, isTerminal, _clock, () => width);
}
