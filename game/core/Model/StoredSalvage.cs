using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Game.Services;

/// <summary>
/// Reads what can be read of a stored record that does not read whole. A field that cannot be read keeps its default, a
/// number too large for its field is clamped, and an item of a list that cannot be read is its type's default.
/// </summary>
internal static class StoredSalvage
{
    /// <summary>Null when the text is not a JSON object at all.</summary>
    public static T? Read<T>(string text, JsonSerializerOptions options) where T : class
    {
        try
        {
            // However deep a value goes, it costs no more than itself.
            using var document = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = int.MaxValue });
            return ReadRecord(document.RootElement, typeof(T), options) as T;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static object? ReadRecord(JsonElement json, Type type, JsonSerializerOptions options)
    {
        var info = options.GetTypeInfo(type);
        if (json.ValueKind != JsonValueKind.Object || info.Kind != JsonTypeInfoKind.Object || info.CreateObject is null)
            return null;

        var record = info.CreateObject();
        foreach (var member in info.Properties)
        {
            if (json.TryGetProperty(member.Name, out var value) && TryRead(value, member.PropertyType, options, out var read))
                member.Set!(record, read);
        }

        return record;
    }

    private static bool TryRead(JsonElement json, Type type, JsonSerializerOptions options, out object? value)
    {
        try
        {
            value = json.Deserialize(type, options);
            return true;
        }
        catch (JsonException)
        {
            value = json.ValueKind switch
            {
                JsonValueKind.Number => Clamp(json.GetDouble(), type),
                JsonValueKind.Object => ReadRecord(json, type, options),
                JsonValueKind.Array => ReadItems(json, type, options),
                _ => null,
            };
            return value is not null;
        }
    }

    /// <summary>Only whole numbers are clamped: a fraction where a count is due is no count at all.</summary>
    private static object? Clamp(double number, Type type)
    {
        if (double.IsFinite(number) && Math.Floor(number) != number && type != typeof(float))
            return null;

        return type == typeof(int) ? (int)Math.Clamp(number, int.MinValue, int.MaxValue)
            : type == typeof(long) ? (long)Math.Clamp(number, long.MinValue, long.MaxValue)
            : type == typeof(float) ? (float)Math.Clamp(number, float.MinValue, float.MaxValue)
            : null;
    }

    private static object? ReadItems(JsonElement json, Type type, JsonSerializerOptions options)
    {
        var itemType = type.IsArray ? type.GetElementType()
            : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
            : null;
        if (itemType is null)
            return null;

        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        foreach (var (index, item) in json.EnumerateArray().Index())
        {
            if (TryRead(item, itemType, options, out var read))
                items.SetValue(read, index);
        }

        return type.IsArray ? items : Activator.CreateInstance(type, [items]);
    }
}
