namespace Zorvelkan.Playtest;

/// <summary>
/// Keeps one line of news on a stream beside the figures: redrawn in place on a terminal, and elsewhere written as a
/// plain line now and then, so that a log is not flooded.
/// </summary>
internal sealed class ProgressLine(TextWriter writer, bool isTerminal, TimeProvider clock, Func<int> width)
{
    public static readonly TimeSpan PlainInterval = TimeSpan.FromSeconds(1);

    // Often enough to look alive, seldom enough that a terminal is not kept busy.
    public static readonly TimeSpan RedrawInterval = TimeSpan.FromSeconds(0.1);

    private const string EraseToEnd = "\e[K";

    private readonly Lock _lock = new();
    private string _text = "";
    private string _shown = "";
    private string _news = "";
    private DateTimeOffset? _shownAt;
    private bool _isDrawn;

    // Another writer's line is half written, and drawing now would write over it.
    private bool _isHeld;

    /// <summary>Makes the line say this, now or as soon as the interval allows.</summary>
    /// <param name="news">The part of the text that is worth a plain line when it changes: a clock that ticks is not.</param>
    public void Show(string text, string? news = null)
    {
        news ??= text;
        lock (_lock)
        {
            _text = text;
            if (isTerminal ? _isHeld || (_isDrawn && text == _shown) : news == _news)
                return;
            if (_shownAt is { } last && clock.GetUtcNow() - last < (isTerminal ? RedrawInterval : PlainInterval))
                return;

            if (isTerminal)
            {
                Draw();
                return;
            }

            writer.WriteLine(text);
            writer.Flush();
            (_shown, _news, _shownAt) = (text, news, clock.GetUtcNow());
        }
    }

    /// <summary>
    /// Lets something else be written to the same terminal. The line makes way, and comes back once a whole line of
    /// the other has gone by. A plain line needs no room of its own.
    /// </summary>
    public void Aside(Action write, bool endsLine)
    {
        lock (_lock)
        {
            Erase();
            write();
            _isHeld = !endsLine;
            if (isTerminal && endsLine && _text.Length > 0)
                Draw();
        }
    }

    /// <summary>Takes the line off a terminal, until it is next shown.</summary>
    public void Erase()
    {
        lock (_lock)
        {
            if (!_isDrawn)
                return;

            writer.Write("\r" + EraseToEnd);
            writer.Flush();
            _isDrawn = false;
        }
    }

    private void Draw()
    {
        // A line wider than the terminal would wrap, and a carriage return could no longer reach its start.
        var fits = Math.Max(1, width() - 1);
        writer.Write("\r" + (_text.Length > fits ? _text[..fits] : _text) + EraseToEnd);
        writer.Flush();
        (_shown, _shownAt, _isDrawn) = (_text, clock.GetUtcNow(), true);
    }
}
