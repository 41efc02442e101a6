/*
 * Turns JSON text into objects by walking the parsed document side by side with a .NET type. Read
 * and the public Parse both end in ReadValue, which picks a reader by the type; the list, table
 * and record readers call it again for the values nested in them. The ContentPath grows by a name
 * or an index with each step down, so that a fault tells the file and the exact field. Assets are
 * looked up by key while reading, so they must be registered before a file that names them is
 * read.
 */
using System.Text.Json;

namespace Game.Content;

/// <summary>Reads a JSON file into records, lists and values. A text where an asset is due is that asset's key.</summary>
public static class ContentReader
{
    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static T Read<T>(string file) => (T)Read(file, typeof(T));

    public static object Read(string file, Type type)
    {
        var path = new ContentPath(file);
        // The document is disposed on return, so nothing that ReadValue builds may hold on to a
        // JsonElement.
        using var document = Parse(path);
        return ReadValue(document.RootElement, type, path);
    }

    /// <summary>Reads a text as if it were the file that the path names.</summary>
    public static T Parse<T>(string text, ContentPath path)
    {
        using var document = Parse(text, path);
        return (T)ReadValue(document.RootElement, typeof(T), path);
    }

    /// <summary>In the same order on every system.</summary>
    public static IEnumerable<string> ListFiles(string folder)
    {
        new ContentPath(folder).Require(Directory.Exists(folder), "the folder is missing");
        return Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal);
    }

    private static JsonDocument Parse(ContentPath path)
    {
        path.Require(File.Exists(path.File), "the file is missing");
        string text;
        try
        {
            text = File.ReadAllText(path.File);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw path.Fault(exception.Message);
        }

        return Parse(text, path);
    }

    private static JsonDocument Parse(string text, ContentPath path)
    {
        try
        {
            return JsonDocument.Parse(text, Syntax);
        }
        catch (JsonException exception)
        {
            throw path.Fault($"malformed JSON in line {exception.LineNumber + 1}");
        }
    }

    private static object ReadValue(JsonElement json, Type type, ContentPath path)
    {
        // The short forms get the first try at a value, whatever its type; null from them leaves
        // the choice to the type.
        if (ShortForms.Read(json, type, path) is { } value)
            return value;

        if (type.IsArray)
            return ReadArray(json, type.GetElementType()!, path);

        // The items are read as an array first, which is then the one argument of the list's
        // constructor that copies a sequence.
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return Activator.CreateInstance(type, [ReadArray(json, type.GenericTypeArguments[0], path)])!;

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            return ReadTable(json, type, path);

        // A type from the assembly that holds Assets is taken for an asset and looked up by key. A
        // record declared in that assembly would therefore be looked up too, and not filled from
        // its fields.
        var isAsset = type.Assembly == typeof(Assets).Assembly;
        return isAsset ? ReadAsset(json, type, path) : ReadRecord(json, type, path);
    }

    private static Array ReadArray(JsonElement json, Type itemType, ContentPath path)
    {
        path.Require(json.ValueKind == JsonValueKind.Array, "must be a list");
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        var index = 0;
        foreach (var item in json.EnumerateArray())
        {
            items.SetValue(ReadValue(item, itemType, path[index]), index);
            index++;
        }

        return items;
    }

    private static IDictionary ReadTable(JsonElement json, Type type, ContentPath path)
    {
        path.Require(json.ValueKind == JsonValueKind.Object, "must be an object");
        var table = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var member in json.EnumerateObject())
        {
            // The member names themselves become the keys, so only dictionaries keyed by string
            // fit here. JSON parsing lets a repeated name through, so it is caught before Add
            // would throw without a path.
            path[member.Name].Require(!table.Contains(member.Name), "is given twice");
            table.Add(member.Name, ReadValue(member.Value, type.GenericTypeArguments[1], path[member.Name]));
        }

        return table;
    }

    private static object ReadAsset(JsonElement json, Type type, ContentPath path)
    {
        path.Require(json.ValueKind == JsonValueKind.String, "must be an asset's key");
        var key = json.GetString()!;
        return Assets.Find(key, type) ?? throw path.Fault($"there is no {Describe(type)} named \"{key}\"");
    }

    private static string Describe(Type type) => type.IsGenericType ? $"template of {type.GenericTypeArguments[0].Name}" : type.Name;

    private static object ReadRecord(JsonElement json, Type type, ContentPath path)
    {
        path.Require(json.ValueKind == JsonValueKind.Object, "must be an object");
        // A record may keep its parameterless constructor non-public. Its field initializers run
        // here, and a field that the file leaves out keeps the value they set.
        var record = Activator.CreateInstance(type, nonPublic: true)!;
        var fields = ContentField.Of(type);
        var given = new HashSet<string>();
        foreach (var member in json.EnumerateObject())
        {
            var memberPath = path[member.Name];
            memberPath.Require(fields.TryGetValue(member.Name, out var field), "unknown field");
            memberPath.Require(given.Add(member.Name), "is given twice");
            field.Info.SetValue(record, ReadValue(member.Value, field.Info.FieldType, memberPath));
        }

        // Goes over the declared fields and not the given ones, so that a missing required field
        // is noticed and defaults meet the rules too. It waits until the members are all set,
        // since the rules look at the record's final values.
        foreach (var (name, field) in fields)
            field.Check(record, given.Contains(name), path[name]);

        return record;
    }
}
