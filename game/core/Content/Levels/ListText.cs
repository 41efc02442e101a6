namespace Game.Content;

/// <summary>
/// A content file whose top level is one list, read as text: where each item of the list begins and ends, so that one
/// item can be replaced and everything around it, comments included, keeps its bytes.
/// </summary>
internal sealed class ListText
{
    private readonly List<(int Start, int End)> _items = [];

    public ListText(string text)
    {
        Text = text;
        var at = SkipBlank(0);
        if (at >= text.Length || text[at] != '[')
            throw new FormatException("the file must hold one list");

        (Open, at) = (at, at + 1);
        while (true)
        {
            at = SkipBlank(at);
            if (at >= text.Length)
                throw new FormatException("the list is not closed");
            if (text[at] == ']')
                break;

            var end = SkipValue(at);
            _items.Add((at, end));
            at = SkipBlank(end);
            if (at < text.Length && text[at] == ',')
                at++;
        }

        Close = at;
    }

    public string Text { get; }

    public int Count => _items.Count;

    /// <summary>Where the list's "[" stands.</summary>
    public int Open { get; }

    /// <summary>Where its "]" stands.</summary>
    public int Close { get; }

    public string this[int index] => Text[_items[index].Start.._items[index].End];

    /// <summary>The blanks before the item on its line, or those of the list's first item for a list with none.</summary>
    public string IndentOf(int index) => IndentBefore(_items[index].Start);

    public string ItemIndent => Count > 0 ? IndentOf(Count - 1) : IndentBefore(Open) + "  ";

    /// <summary>The text with some items replaced and new ones added at the end of the list.</summary>
    public string With(IReadOnlyDictionary<int, string> replaced, IReadOnlyList<string> added)
    {
        var edits = new List<(int At, int Length, string Text)>();
        foreach (var (index, item) in replaced.OrderBy(pair => pair.Key))
            edits.Add((_items[index].Start, _items[index].End - _items[index].Start, item));

        if (added.Count > 0)
        {
            var hasTrailingComma = Count > 0 && HasCommaAfter(_items[^1].End);
            if (Count > 0 && !hasTrailingComma)
                edits.Add((_items[^1].End, 0, ","));

            var items = added.Select((item, i) => "\n" + ItemIndent + item + (hasTrailingComma || i < added.Count - 1 ? "," : ""));
            edits.Add((Count > 0 ? LineEnd(_items[^1].End) : Open + 1, 0, string.Concat(items)));
        }

        var result = new System.Text.StringBuilder();
        var at = 0;
        foreach (var edit in edits)
        {
            result.Append(Text, at, edit.At - at).Append(edit.Text);
            at = edit.At + edit.Length;
        }

        return result.Append(Text, at, Text.Length - at).ToString();
    }

    private bool HasCommaAfter(int end)
    {
        var at = SkipBlank(end);
        return at < Text.Length && Text[at] == ',';
    }

    /// <summary>After the item's comma and whatever else shares its line, or before the list's end on that line.</summary>
    private int LineEnd(int end)
    {
        var at = SkipBlank(end);
        if (at < Text.Length && Text[at] == ',' && at < Close)
            end = at + 1;
        var lineEnd = Text.IndexOf('\n', end);
        return lineEnd < 0 || lineEnd > Close ? Close : lineEnd;
    }

    private string IndentBefore(int at)
    {
        var lineStart = Text.LastIndexOf('\n', Math.Max(0, at - 1)) + 1;
        var indent = Text[lineStart..at];
        return indent.All(char.IsWhiteSpace) ? indent : "";
    }

    private int SkipBlank(int at)
    {
        while (at < Text.Length)
        {
            if (char.IsWhiteSpace(Text[at]))
                at++;
            else if (Text.AsSpan(at).StartsWith("//"))
                at = Text.IndexOf('\n', at) is var end and >= 0 ? end + 1 : Text.Length;
            else if (Text.AsSpan(at).StartsWith("/*"))
                at = Text.IndexOf("*/", at + 2, StringComparison.Ordinal) is var end and >= 0 ? end + 2 : Text.Length;
            else
                break;
        }

        return at;
    }

    private int SkipValue(int at)
    {
        var depth = 0;
        while (at < Text.Length)
        {
            var c = Text[at];
            if (c == '"')
            {
                at = SkipString(at);
                if (depth == 0)
                    return at;
                continue;
            }

            if (c == '/' && at + 1 < Text.Length && Text[at + 1] is '/' or '*')
            {
                at = SkipBlank(at);
                continue;
            }

            if (c is '{' or '[')
                depth++;
            else if (c is '}' or ']')
            {
                if (depth == 0)
                    return at;
                if (--depth == 0)
                    return at + 1;
            }
            else if (depth == 0 && (c == ',' || char.IsWhiteSpace(c)))
                return at;

            at++;
        }

        throw new FormatException("the list is not closed");
    }

    private int SkipString(int at)
    {
        for (at++; at < Text.Length; at++)
        {
            if (Text[at] == '\\')
                at++;
            else if (Text[at] == '"')
                return at + 1;
        }

        throw new FormatException("a text is not closed");
    }
}
