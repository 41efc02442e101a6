using System.Globalization;
using System.Text;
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

        var values = new Dictionary<string, object>();
        var asides = new List<(string Key, string Text, string Fault)>();
        try
        {
            ReadEntries(Encoding.UTF8.GetBytes(File.ReadAllText(_path)), values, asides);
            KeepAside(values, asides);
            return values;
        }
        catch (Exception exception) when (exception is JsonException || IsFileFailure(exception))
        {
            // A file that broke off still holds what was written before the break.
            KeepAside(values, asides);
            KeepUnreadable(exception.Message, values.Keys);
            return values;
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

    /// <summary>
    /// Takes in the entries one by one, so that damage costs only what follows it. The depth of a value is not limited: it
    /// is passed over whole and kept as a text, however deep it goes.
    /// </summary>
    private static void ReadEntries(byte[] json, Dictionary<string, object> values, List<(string Key, string Text, string Fault)> asides)
    {
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = int.MaxValue });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("it holds no JSON object");

        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = NameOf(ref reader);
            reader.Read();
            var start = (int)reader.TokenStartIndex;
            var value = ValueOf(ref reader);
            var text = Encoding.UTF8.GetString(json, start, (int)reader.BytesConsumed - start);

            // One value of a foreign kind is no reason to give up the others, nor to lose it at the next save.
            if (value is null)
            {
                var fault = reader.TokenType == JsonTokenType.String ? "holds half of a UTF-16 pair" : "is neither a text nor a number";
                asides.Add((key, text, $"{fault}; it"));
                continue;
            }

            // The last one counts, as it always has, and the one before it is not lost either.
            if (values.TryGetValue(key, out var earlier) && !earlier.Equals(value))
                asides.Add((key, TextOf(earlier), "is given twice; its earlier value"));
            values[key] = value;
        }

        // The reader throws at anything after the object's end, which makes the file unreadable, as it always has.
        reader.Read();
    }

    private static string NameOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException exception)
        {
            throw new JsonException("a name holds half of a UTF-16 pair", exception);
        }
    }

    /// <summary>
    /// A text or a finite number; null for any other value, which is passed over, and for a text that holds half of a
    /// UTF-16 pair.
    /// </summary>
    private static object? ValueOf(ref Utf8JsonReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.Number:
                return reader.TryGetDouble(out var number) && double.IsFinite(number) ? number : null;
            case JsonTokenType.String:
                try
                {
                    return reader.GetString()!;
                }
                catch (InvalidOperationException)
                {
                    return null;
                }

            default:
                reader.Skip();
                return null;
        }
    }

    public static string TextOf(object value) => value is double number ? number.ToString("R", CultureInfo.InvariantCulture) : (string)value;

    /// <summary>Only once the entries are in, so that no name that the file gives itself is taken.</summary>
    private static void KeepAside(Dictionary<string, object> values, List<(string Key, string Text, string Fault)> asides)
    {
        foreach (var (key, text, fault) in asides)
            KeepAside(values, key, text, fault);
    }

    private static void KeepAside(Dictionary<string, object> values, string key, string text, string fault)
    {
        var aside = $"{key}.unreadable";
        for (var number = 2; values.ContainsKey(aside); number++)
            aside = $"{key}.unreadable-{number}";

        values[aside] = text;
        Log.Warning(Printable.Escape($"The stored setting \"{key}\" {fault} is kept as a text in \"{aside}\"."));
    }

    private static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private void KeepUnreadable(string reason, IReadOnlyCollection<string> kept)
    {
        try
        {
            var keptPart = kept.Count == 0 ? "" : Printable.Escape($"; the {kept.Count} settings before the damage are kept: {string.Join(", ", kept)}");
            Log.Warning($"{_path} is unreadable ({reason}) and was moved to {MoveAside("unreadable")}{keptPart}.");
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
