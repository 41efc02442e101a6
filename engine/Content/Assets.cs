namespace Zorvelkan.Engine;

/// <summary>The catalogue of everything that settings and code name by key; each asset is made on first use.</summary>
public static class Assets
{
    private static readonly Dictionary<string, (Type Type, Lazy<object> Asset)> Entries = [];

    public static IEnumerable<string> Keys => Entries.Keys;

    /// <summary>Adds an asset. <paramref name="make"/> runs at most once until the world is reset.</summary>
    public static void Register<T>(string key, Func<T> make) where T : class
    {
        if (!Entries.TryAdd(key, (typeof(T), new Lazy<object>(make))))
            throw new ArgumentException($"Asset \"{key}\" is registered twice.");
    }

    /// <summary>Whether the key names an asset of that type, without making it.</summary>
    public static bool Contains(string key, Type type) => Entries.TryGetValue(key, out var entry) && type.IsAssignableFrom(entry.Type);

    public static object? Find(string key, Type type) => Contains(key, type) ? Entries[key].Asset.Value : null;

    public static T? Find<T>(string key) where T : class => (T?)Find(key, typeof(T));

    public static T Load<T>(string key) where T : class =>
        Find<T>(key) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} named \"{key}\".");

    public static AssetRequest<T> LoadAsync<T>(string key) where T : class => new(key);

    /// <summary>Forgets an asset, so that the key can be registered anew; made copies stay as they are.</summary>
    public static bool Remove(string key) => Entries.Remove(key);

    internal static void Reset() => Entries.Clear();
}
