using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zorvelkan.Engine;

/// <summary>The store on the disk: one flat JSON object that is only ever replaced whole.</summary>
internal sealed class StoreFile(string folder)
{
    private const int TextPiece = 1 << 20;

    private readonly string _path = Path.Combine(folder, "store.json");
    private Dictionary<string, object>? _unwritten;
    private Task _writing = Task.CompletedTask;
    private bool _mustNotOverwrite;

    public string Folder => folder;

    public Dictionary<string, object> Read()
    {
        if (!File.Exists(_path))
            return [];

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(_path));
            var values = new Dictionary<string, object>();
            var asides = new List<(string Key, string Text, string Fault)>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // One value of a foreign kind is no reason to give up the others, nor to lose it at the next save.
                if (ValueOf(entry.Value) is not { } value)
                {
                    var fault = entry.Value.ValueKind == JsonValueKind.String ? "holds half of a UTF-16 pair" : "is neither a text nor a number";
                    asides.Add((entry.Name, entry.Value.GetRawText(), $"{fault}; it"));
                    continue;
                }

                // The last one counts, as it always has, and the one before it is not lost either.
                if (values.TryGetValue(entry.Name, out var earlier) && !earlier.Equals(value))
                    asides.Add((entry.Name, TextOf(earlier), "is given twice; its earlier value"));
                values[entry.Name] = value;
            }

            // Only now, so that no name that the file gives itself is taken.
            foreach (var (key, text, fault) in asides)
                KeepAside(values, key, text, fault);

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || IsFileFailure(exception))
        {
            KeepUnreadable(exception.Message);
            return [];
        }
    }

    /// <summary>Saves that pile up behind a slow disk are skipped for the newest.</summary>
    public void WriteLater(Dictionary<string, object> values)
    {
        if (_mustNotOverwrite)
            return;

        Volatile.Write(ref _unwritten, values);
        _writing = _writing.ContinueWith(_ => WriteNewest(), TaskScheduler.Default);
    }

    public void Flush() => _writing.Wait();

    /// <summary>Moves the file aside and writes no more, so that a save still on its way cannot bring the values back.</summary>
    public void Wipe()
    {
        Flush();
        _mustNotOverwrite = true;
        if (!File.Exists(_path))
            return;

        try
        {
            Log.Info($"The stored settings were wiped; the old ones are kept in {MoveAside("wiped")}.");
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"{_path} could not be wiped: {exception.Message}");
        }
    }

    /// <summary>A text or a finite number; null for any other value, and for a text that holds half of a UTF-16 pair.</summary>
    private static object? ValueOf(JsonElement json)
    {
        if (json.ValueKind == JsonValueKind.Number)
            return json.GetDouble() is var number && double.IsFinite(number) ? number : null;
        if (json.ValueKind != JsonValueKind.String)
            return null;

        try
        {
            return json.GetString()!;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static string TextOf(object value) => value is double number ? number.ToString("R", CultureInfo.InvariantCulture) : (string)value;

    private static void KeepAside(Dictionary<string, object> values, string key, string text, string fault)
    {
        var aside = $"{key}.unreadable";
        for (var number = 2; values.ContainsKey(aside); number++)
            aside = $"{key}.unreadable-{number}";

        values[aside] = text;
        Log.Warning(Printable.Escape($"The stored setting \"{key}\" {fault} is kept as a text in \"{aside}\"."));
    }

    private static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private void KeepUnreadable(string reason)
    {
        try
        {
            Log.Warning($"{_path} is unreadable ({reason}) and was moved to {MoveAside("unreadable")}.");
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            _mustNotOverwrite = true;
            Log.Error($"{_path} can be neither read nor moved aside, so progress will not be saved: {exception.Message}");
        }
    }

    /// <summary>Gives the file a name of its own beside the store, and returns that name.</summary>
    private string MoveAside(string suffix)
    {
        var aside = $"{_path}.{suffix}";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{_path}.{suffix}-{number}";

        File.Move(_path, aside);
        return aside;
    }

    private void WriteNewest()
    {
        if (Interlocked.Exchange(ref _unwritten, null) is not { } values)
            return;

        var draft = $"{_path}.new";
        try
        {
            Directory.CreateDirectory(folder);

            // Whatever lies in the draft's place, a link above all, is replaced and never written through.
            File.Delete(draft);
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
            {
                WriteJson(stream, values);
                stream.Flush(flushToDisk: true);
            }

            if (!OperatingSystem.IsWindows() && File.Exists(_path))
                File.SetUnixFileMode(draft, File.GetUnixFileMode(_path));
            File.Move(draft, _path, overwrite: true);
        }
        catch (Exception exception)
        {
            // A save runs in the background, and nothing there may end the game, not even at its exit.
            Log.Error(Printable.Escape($"Could not write {_path}: {exception.Message}"));
            TryDelete(draft);
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            if (File.Exists(file))
                File.Delete(file);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // It is replaced at the next save.
        }
    }

    private static void WriteJson(Stream stream, Dictionary<string, object> values)
    {
        // Most values are JSON texts themselves, which the default escaping would make unreadable.
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using var writer = new Utf8JsonWriter(stream, options);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is double number)
            {
                writer.WriteNumber(key, number);
                continue;
            }

            // In pieces, since the writer takes no longer text whole than the reader accepts.
            writer.WritePropertyName(key);
            var text = ((string)value).AsSpan();
            do
            {
                var length = Math.Min(text.Length, TextPiece);
                if (length < text.Length && char.IsHighSurrogate(text[length - 1]))
                    length--;
                writer.WriteStringValueSegment(text[..length], isFinalSegment: length == text.Length);
                text = text[length..];
            }
            while (!text.IsEmpty);
        }

        writer.WriteEndObject();
    }
}
