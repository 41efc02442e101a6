using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zorvelkan.Engine;

/// <summary>The store on the disk: one flat JSON object that is only ever replaced whole.</summary>
internal sealed class StoreFile(string folder)
{
    private readonly string _path = Path.Combine(folder, "store.json");
    private Dictionary<string, object>? _unwritten;
    private Task _writing = Task.CompletedTask;
    private bool _mustNotOverwrite;

    public Dictionary<string, object> Read()
    {
        if (!File.Exists(_path))
            return [];

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(_path));
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // One value of a foreign kind is no reason to give up the others.
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.GetDouble() is var number && double.IsFinite(number))
                    values[entry.Name] = number;
                else
                    Log.Warning($"The stored setting \"{entry.Name}\" is neither a text nor a number, and is ignored.");
            }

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

        try
        {
            Directory.CreateDirectory(folder);
            var draft = $"{_path}.new";
            using (var stream = File.Create(draft))
            {
                WriteJson(stream, values);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, _path, overwrite: true);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"Could not write {_path}: {exception.Message}");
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
                writer.WriteNumber(key, number);
            else
                writer.WriteString(key, (string)value);
        }

        writer.WriteEndObject();
    }
}
