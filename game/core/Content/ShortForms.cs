/*
 * Turns a JSON element into the plain value that a content field's type asks for, or throws a
 * fault that carries the content path. Read sends enums to ParseName and looks other types up in
 * Readers by exact type; its null means that the type has no short form, while a badly written
 * value is a fault. The readers of vectors, ranges, curves and gradients build on the scalar ones,
 * so the same checks hold inside lists.
 */
using System.Globalization;
using System.Text.Json;

namespace Game.Content;

/// <summary>How plain values are written in content files.</summary>
internal static class ShortForms
{
    /// <summary>
    /// A long goes through ReadInt and is thus held to the int range; the cast comes before boxing,
    /// so that the object unboxes as a long.
    /// </summary>
    private static readonly Dictionary<Type, Func<JsonElement, ContentPath, object>> Readers = new()
    {
        [typeof(bool)] = (json, path) => ReadBool(json, path),
        [typeof(int)] = (json, path) => ReadInt(json, path),
        [typeof(long)] = (json, path) => (long)ReadInt(json, path),
        [typeof(float)] = (json, path) => ReadFloat(json, path),
        [typeof(string)] = ReadText,
        [typeof(Color)] = (json, path) => ReadColor(json, path),
        [typeof(Vector2)] = (json, path) => new Vector2(ReadFloats(json, 2, "[x, y]", path)),
        [typeof(Vector3)] = (json, path) => new Vector3(ReadFloats(json, 3, "[x, y, z]", path)),
        [typeof(FloatRange)] = (json, path) => ReadFloatRange(json, path),
        [typeof(IntRange)] = (json, path) => ReadIntRange(json, path),
        [typeof(Curve)] = (json, path) => new Curve(ReadKeys(json, path, ReadFloat)),
        [typeof(Gradient)] = ReadGradient,
    };

    /// <summary>Null if the type is not a plain value.</summary>
    public static object? Read(JsonElement json, Type type, ContentPath path) =>
        type.IsEnum ? ParseName(ReadText(json, path), type, path) : Readers.GetValueOrDefault(type)?.Invoke(json, path);

    /// <summary>
    /// IsDefined matches names with their exact case and turns away texts such as "1" or "A, B",
    /// which Enum.Parse alone could accept.
    /// </summary>
    public static object ParseName(string name, Type enumType, ContentPath path) => Enum.IsDefined(enumType, name)
        ? Enum.Parse(enumType, name)
        : throw path.Fault($"\"{name}\" is not one of {string.Join(", ", Enum.GetNames(enumType))}");

    private static bool ReadBool(JsonElement json, ContentPath path) =>
        json.ValueKind is JsonValueKind.True or JsonValueKind.False ? json.GetBoolean() : throw path.Fault("must be true or false");

    /// <summary>
    /// TryGetInt32 fails on a fraction, on 2.0 or 1e3, and on numbers beyond the int range, so
    /// these all end in the fault.
    /// </summary>
    private static int ReadInt(JsonElement json, ContentPath path) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out var number)
            ? number
            : throw path.Fault("must be a whole number");

    /// <summary>
    /// A huge number such as 1e99 can be parsed as infinity, hence the finiteness test.
    /// </summary>
    private static float ReadFloat(JsonElement json, ContentPath path) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetSingle(out var number) && float.IsFinite(number)
            ? number
            : throw path.Fault("must be a number");

    private static string ReadText(JsonElement json, ContentPath path) =>
        json.ValueKind == JsonValueKind.String ? json.GetString()! : throw path.Fault("must be a text");

    private static Color ReadColor(JsonElement json, ContentPath path)
    {
        var text = json.ValueKind == JsonValueKind.String ? json.GetString()! : "";
        var rgba = text.Length == "#RRGGBB".Length ? text + "FF" : text;
        if (rgba.Length == "#RRGGBBAA".Length && rgba[0] == '#'
            && uint.TryParse(rgba.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            // "#FF8000" has become "#FF8000FF" by now: the upper 24 bits give the colour FF8000,
            // the low byte gives 255 / 255 = 1, which is opaque.
            return Color.Hex(value >> 8, (value & 0xFF) / 255f);
        }

        throw path.Fault("must be \"#RRGGBB\" or \"#RRGGBBAA\"");
    }

    private static void RequireTuple(JsonElement json, int length, string form, ContentPath path) =>
        path.Require(json.ValueKind == JsonValueKind.Array && json.GetArrayLength() == length, $"must be {form}");

    private static float[] ReadFloats(JsonElement json, int count, string form, ContentPath path)
    {
        RequireTuple(json, count, form, path);
        // A bad item is reported under the path of the whole list, without its index.
        return [.. json.EnumerateArray().Select(item => ReadFloat(item, path))];
    }

    private static FloatRange ReadFloatRange(JsonElement json, ContentPath path)
    {
        var ends = ReadFloats(json, 2, "[min, max]", path);
        return new FloatRange(ends[0], ends[1]);
    }

    private static IntRange ReadIntRange(JsonElement json, ContentPath path)
    {
        RequireTuple(json, 2, "[min, max]", path);
        return new IntRange(ReadInt(json[0], path), ReadInt(json[1], path));
    }

    /// <summary>Either evenly spread colours or [time, colour] keys.</summary>
    private static Gradient ReadGradient(JsonElement json, ContentPath path)
    {
        // The first item decides the form: after a leading text, each item must be a colour. An
        // empty list falls through to ReadKeys, which rejects it.
        if (IsFilledList(json) && json[0].ValueKind == JsonValueKind.String)
            return Gradient.Even([.. json.EnumerateArray().Select((color, i) => ReadColor(color, path[i]))]);

        return new Gradient(ReadKeys(json, path, ReadColor));
    }

    private static (float Time, T Value)[] ReadKeys<T>(JsonElement json, ContentPath path, Func<JsonElement, ContentPath, T> readValue)
    {
        // Must come before GetArrayLength, which throws its own exception, without a path, on
        // anything but an array.
        path.Require(IsFilledList(json), "must be a list of [time, value] keys");
        var keys = new (float Time, T Value)[json.GetArrayLength()];
        for (var i = 0; i < keys.Length; i++)
        {
            RequireTuple(json[i], 2, "[time, value]", path[i]);
            keys[i] = (ReadFloat(json[i][0], path[i]), readValue(json[i][1], path[i]));
            // Times must rise strictly: 0, 0.5, 0.5 fails at index 2.
            path[i].Require(i == 0 || keys[i].Time > keys[i - 1].Time, "must come later than the key before it");
        }

        return keys;
    }

    private static bool IsFilledList(JsonElement json) => json.ValueKind == JsonValueKind.Array && json.GetArrayLength() > 0;
}
