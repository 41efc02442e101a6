namespace Rirud.Extensions;

/// <summary>Adding to and removing from a dictionary without asking first.</summary>
public static class DictionaryExtensions
{
    /// <summary>Adds the value unless the key has one already.</summary>
    public static void SafeAdd<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, TKey key, TValue value)
        where TKey : notnull => dictionary.TryAdd(key, value);

    public static void SafeRemove<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, TKey key)
        where TKey : notnull => dictionary.Remove(key);
}
