namespace Zorvelkan.Engine;

/// <summary>The stored settings: strings and numbers by key. Until a folder is opened they live in memory alone.</summary>
public static class Store
{
    private static Dictionary<string, object> _values = [];
    private static StoreFile? _file;

    public static IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>The data folder that the store was opened in, if any; tools keep their own files below it.</summary>
    public static string? Folder => _file?.Folder;

    /// <summary>Reads the store in that folder, and saves there from now on.</summary>
    public static void Open(string folder)
    {
        Close();
        _file = new StoreFile(folder);
        _values = _file.Read();
    }

    public static bool Has(string key) => _values.ContainsKey(key);

    /// <summary>A value of the other kind counts as missing, here and in the number getters.</summary>
    public static string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>A text as it is, and a number in the shortest form that reads back the same; null if there is none.</summary>
    public static string? GetAsText(string key) => _values.TryGetValue(key, out var value) ? StoreFile.TextOf(value) : null;

    public static int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) is double number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        _values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public static void SetString(string key, string value) => _values[key] = value;

    public static void SetInt(string key, int value) => _values[key] = (double)value;

    /// <summary>NaN and infinity, which JSON cannot hold, are stored as 0.</summary>
    public static void SetFloat(string key, float value) => _values[key] = float.IsFinite(value) ? (double)value : 0d;

    public static void Delete(string key) => _values.Remove(key);

    /// <summary>
    /// Forgets every value. The file is moved aside rather than deleted, and nothing more is written until the store is opened
    /// again: the running game still holds what it read, and its next save would bring that back.
    /// </summary>
    public static void Wipe()
    {
        _values.Clear();
        _file?.Wipe();
    }

    /// <summary>Has the values as they are now written in the background.</summary>
    public static void Save() => _file?.WriteLater(new Dictionary<string, object>(_values));

    /// <summary>Waits until the last save is on the disk.</summary>
    public static void Flush() => _file?.Flush();

    internal static void Close()
    {
        Flush();
        (_file, _values) = (null, []);
    }
}
