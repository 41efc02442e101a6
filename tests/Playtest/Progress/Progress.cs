using System.CommandLine;
using System.Globalization;

namespace Zorvelkan.Playtest;

/// <summary>
/// Tells on the error stream what a long command is doing, how far it has come and about how long it has left, so that
/// a slow run can be told from a stuck one. The figures on the output stream stay as they are.
/// </summary>
/// <remarks>
/// Reports only note where the work stands; a timer of its own shows them, so that a report costs a measured frame
/// neither time nor allocation.
/// </remarks>
internal sealed class Progress : IDisposable
{
    public static readonly Option<bool> Quiet = new("--quiet") { Description = "Show no progress on the error stream.", Recursive = true };

    private static readonly TimeSpan RefreshInterval = TimeSpan.FromSeconds(0.1);

    // Until then the time left says more about the start than about the run.
    private static readonly TimeSpan FirstEstimate = TimeSpan.FromSeconds(3);

    private readonly Lock _lock = new();
    private readonly string _command;
    private readonly (string Name, double Weight)[] _parts;
    private readonly ProgressLine? _line;
    private readonly TimeProvider _clock;
    private readonly DateTimeOffset _started;
    private Timer? _timer;
    private (TextWriter Out, TextWriter Error)? _console;
    private bool _isOver;
    private int _part = -1;
    private int _done;
    private int _count;
    private string _unit = "";
    private string _detailUnit = "";
    private int _detail;
    private int _detailOf;

    /// <param name="parts">Each part's weight is its rough share of the time, in any unit.</param>
    public Progress(string command, IEnumerable<(string Name, double Weight)> parts, ProgressLine? line, TimeProvider clock)
    {
        (_command, _parts, _line, _clock) = (command, [.. parts], line, clock);
        _started = clock.GetUtcNow();
    }

    /// <summary>The progress of the command that is running, or one that shows nothing.</summary>
    public static Progress Current { get; private set; } = new("", [], null, TimeProvider.System);

    /// <summary>Starts showing the progress of the command that was parsed, unless it was asked to be quiet.</summary>
    public static Progress Start(ParseResult result, IEnumerable<(string Name, double Weight)> parts)
    {
        var isTerminal = !Console.IsErrorRedirected;
        var line = result.GetValue(Quiet) ? null : new ProgressLine(Console.Error, isTerminal, TimeProvider.System, TerminalWidth);
        var progress = Current = new Progress(result.CommandResult.Command.Name, parts, line, TimeProvider.System);
        if (line == null)
            return progress;

        if (isTerminal)
        {
            // Whatever else reaches the terminal, figures or faults, must not be tangled with the line.
            progress._console = (Console.Out, Console.Error);
            if (!Console.IsOutputRedirected)
                Console.SetOut(new AsideWriter(Console.Out, line));
            Console.SetError(new AsideWriter(Console.Error, line));
            AppDomain.CurrentDomain.ProcessExit += progress.OnProcessExit;
        }

        progress._timer = new Timer(_ => progress.Refresh(), null, TimeSpan.Zero, RefreshInterval);
        return progress;
    }

    /// <summary>The next part of the work begins.</summary>
    /// <param name="count">How many steps it takes, if it is known yet.</param>
    public void Next(int count = 0, string unit = "")
    {
        lock (_lock)
        {
            _part = Math.Min(_part + 1, _parts.Length - 1);
            _done = 0;
            Count(count, unit);
        }
    }

    /// <summary>How many steps the part takes, once it is known.</summary>
    public void Count(int count, string unit)
    {
        lock (_lock)
            (_count, _unit, _detailUnit, _detailOf) = (count, unit, "", 0);
    }

    /// <summary>One more step of the part is done.</summary>
    public void Step()
    {
        lock (_lock)
            (_done, _detailUnit, _detailOf) = (_done + 1, "", 0);
    }

    /// <summary>Counts something finer than a step: "level 37 of 300", or "picture 12" where nobody knows how many come.</summary>
    public void Tell(string unit, int number, int of = 0)
    {
        lock (_lock)
            (_detailUnit, _detail, _detailOf) = (unit, number, of);
    }

    public void Dispose()
    {
        lock (_lock)
        {
            if (_isOver)
                return;

            _isOver = true;
        }

        _timer?.Dispose();
        _line?.Erase();
        if (_console is { } console)
        {
            Console.SetOut(console.Out);
            Console.SetError(console.Error);
            AppDomain.CurrentDomain.ProcessExit -= OnProcessExit;
        }

        if (Current == this)
            Current = new("", [], null, TimeProvider.System);
    }

    /// <summary>Shows where the work stands now.</summary>
    public void Refresh()
    {
        lock (_lock)
        {
            if (_isOver || _part < 0 || _line == null)
                return;

            var news = Describe();
            var text = $"{SayTime(_clock.GetUtcNow() - _started)} {news}";
            _line.Show(TimeLeft() is { } left ? $"{text}; {SayTimeLeft(left)}" : text, news);
        }
    }

    /// <summary>"about 9 min left", "about 40 s left", "a few seconds left".</summary>
    public static string SayTimeLeft(TimeSpan left) => left.TotalSeconds switch
    {
        < 10 => "a few seconds left",
        < 90 => $"about {Math.Round(left.TotalSeconds / 10) * 10:0} s left",
        _ => $"about {Math.Round(left.TotalMinutes):0} min left",
    };

    /// <summary>"4:07", or "1:04:07" past the hour.</summary>
    public static string SayTime(TimeSpan time) => time.ToString(time.TotalHours >= 1 ? @"h\:mm\:ss" : @"m\:ss", CultureInfo.InvariantCulture);

    /// <summary>What the work is doing and how far it has come.</summary>
    private string Describe()
    {
        var text = $"{_command}: {_parts[_part].Name}";
        if (_parts.Length > 1)
            text += $" ({_part + 1} of {_parts.Length})";
        if (_count > 1)
            text += $", {_unit} {Math.Min(_done + 1, _count)} of {_count}";
        if (_detailUnit.Length > 0)
            text += $", {_detailUnit} {_detail}" + (_detailOf > 0 ? $" of {_detailOf}" : "");

        return text;
    }

    /// <summary>The time so far, stretched over what the weights say is still to come.</summary>
    private TimeSpan? TimeLeft()
    {
        var elapsed = _clock.GetUtcNow() - _started;
        var total = _parts.Sum(part => part.Weight);
        var withinStep = _detailOf > 0 ? Math.Clamp((_detail - 1.0) / _detailOf, 0, 1) : 0;
        var withinPart = _count > 0 ? Math.Min(1, (_done + withinStep) / _count) : withinStep;
        var done = (_parts.Take(_part).Sum(part => part.Weight) + _parts[_part].Weight * withinPart) / total;
        if (elapsed < FirstEstimate || !(done > 0))
            return null;

        return elapsed * ((1 - done) / done);
    }

    private void OnProcessExit(object? sender, EventArgs e) => Dispose();

    private static int TerminalWidth()
    {
        const int Usual = 80;
        try
        {
            return Console.WindowWidth > 0 ? Console.WindowWidth : Usual;
        }
        catch (IOException)
        {
            return Usual;
        }
    }
}
