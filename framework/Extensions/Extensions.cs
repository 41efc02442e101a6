using System.Globalization;

/// <summary>Small general tools for texts, days, lists and positions.</summary>
public static class Extensions
{
    /// <summary>A new list of the same items; the items themselves are shared.</summary>
    public static List<T> DeepCopy<T>(this List<T> list) => [.. list];

    public static T RandomItem<T>(this IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    public static void SetPosX(this Node node, float value) => node.SetX(value);

    public static void SetPosY(this Node node, float value) => node.SetY(value);

    public static void SetPosZ(this Node node, float value) => node.SetZ(value);

    public static bool IsSameDay(this DateTime time1, DateTime time2, bool ignoreYear = false) =>
        time1.Month == time2.Month && time1.Day == time2.Day && (ignoreYear || time1.Year == time2.Year);

    public static bool IsAfterDay(this DateTime target, DateTime after) => after.Date > target.Date;

    public static bool IsBeforeDay(this DateTime target, DateTime before) => before.Date < target.Date;

    /// <inheritdoc cref="CommonTools.FloatToTimeFormat"/>
    public static string FloatToTimeFormat(this float seconds, bool hasHour = false) =>
        CommonTools.FloatToTimeFormat(seconds, hasHour);

    public static string WithColor(this string text, Color color) =>
        $"<color=#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}>{text}</color>";

    public static bool IsTrue(this string? text) => string.Equals(text, "true", StringComparison.OrdinalIgnoreCase);

    /// <summary>The value of that name or number, whatever its case; 0 when there is none.</summary>
    public static T ConvertToEnum<T>(this string? text) where T : struct, Enum =>
        Enum.TryParse<T>(text, ignoreCase: true, out var value) ? value : default;

    public static int ConvertToInt(this string? text) => ParseOrLog<int>(text, "string can't convert to int");

    public static float ConvertToFloat(this string? text) => ParseOrLog<float>(text, "string can't convert to float");

    /// <summary>A part that is no number gives 0 and an error line; a lone part that is none gives no array at all.</summary>
    public static int[]? SplitToInt(this string text, char separator) => Split<int>(text, separator, "can't parse to int");

    /// <inheritdoc cref="SplitToInt"/>
    public static float[]? SplitToFloat(this string text, char separator) => Split<float>(text, separator, "can't parse to float");

    private static T[]? Split<T>(string text, char separator, string complaint) where T : struct, IParsable<T>
    {
        var parts = text.Split(separator);
        if (parts.Length > 1)
            return Array.ConvertAll(parts, part => ParseOrLog<T>(part, part + complaint));

        Debug.LogWarning("check the sign");
        return T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? [value] : null;
    }

    private static T ParseOrLog<T>(string? text, string error) where T : struct, IParsable<T>
    {
        if (T.TryParse(text, CultureInfo.InvariantCulture, out var value))
            return value;

        Debug.LogError(error);
        return default;
    }

    private static int ToByte(float channel) => (Maths.Clamp01(channel) * byte.MaxValue).RoundToInt();
}
