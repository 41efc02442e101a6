namespace Game.Views.Canvas;

/// <summary>The log on the canvas of a development build. It keeps only the newest lines, so that it stays legible and small.</summary>
public sealed class DebugConsoleView : Component
{
    public const int MaxLines = 40;

    public readonly Signal CloseClicked = new();
    public readonly Signal ClearClicked = new();

    private readonly Queue<string> _lines = new();

    [Wired] internal Label _text = null!;
    [Wired] internal Button _closeButton = null!;
    [Wired] internal Button _clearButton = null!;

    public IReadOnlyCollection<string> Lines => _lines;

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    /// <summary>Appends the text; its last line break ends a line rather than starting an empty one.</summary>
    public void AddMessage(string text)
    {
        foreach (var line in text.TrimEnd('\n').Split('\n'))
            _lines.Enqueue(line);
        while (_lines.Count > MaxLines)
            _lines.Dequeue();
        _text.Text = string.Join("\n", _lines);
    }

    public void ClearText()
    {
        _lines.Clear();
        _text.Text = "";
    }

    protected override void OnCreate()
    {
        _closeButton.Clicked += CloseClicked.Invoke;
        _clearButton.Clicked += ClearClicked.Invoke;
    }
}
