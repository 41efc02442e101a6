using System.Collections.Concurrent;
using System.Diagnostics;

namespace Game.Controllers.Platform;

/// <summary>Copies the log into the console, and opens it on an error with the stack that logged it.</summary>
public sealed class DebugConsoleController : Controller, IUpdatable
{
    // Enough to see where an error came from, and few enough to leave the lines before it in view.
    private const int MaxStackFrames = 12;

    private readonly DebugConsoleView _view;

    // The store and the loaders log from threads of their own; the view is touched on the main thread only.
    private readonly ConcurrentQueue<(string Text, bool IsError)> _pending = new();

    public DebugConsoleController(DebugConsoleView view)
    {
        _view = view;
        view.CloseClicked.AddListener(view.Hide);
        view.ClearClicked.AddListener(view.ClearText);
        Log.Written += OnLogWritten;
    }

    public void Update(float dt)
    {
        while (_pending.TryDequeue(out var message))
        {
            _view.AddMessage(message.Text);
            if (message.IsError)
                _view.Show();
        }
    }

    protected override void OnDispose() => Log.Written -= OnLogWritten;

    private static string CallStack()
    {
        // The frames of the log itself say nothing about where the error came from.
        var frames = new StackTrace(fNeedFileInfo: true).GetFrames()
            .SkipWhile(frame => frame.GetMethod()?.DeclaringType is { } type && IsLogging(type))
            .Take(MaxStackFrames);
        return string.Join("\n", frames.Select(Describe));
    }

    /// <summary>The method, and the file by its name alone, which keeps the line short enough to read.</summary>
    private static string Describe(StackFrame frame)
    {
        var method = frame.GetMethod();
        var place = frame.GetFileName() is { } file ? $" in {Path.GetFileName(file)}:{frame.GetFileLineNumber()}" : "";
        return $"   at {method?.DeclaringType?.FullName}.{method?.Name}{place}";
    }

    private static bool IsLogging(Type type) => type == typeof(DebugConsoleController) || type == typeof(Log) || type == typeof(Debug);

    private void OnLogWritten(LogLevel level, string message)
    {
        if (Host.IsEditor)
            return;

        var isError = level == LogLevel.Error;
        _pending.Enqueue(isError ? ($"{message}\n{CallStack()}\n", true) : ($"{message}\n", false));
    }
}
