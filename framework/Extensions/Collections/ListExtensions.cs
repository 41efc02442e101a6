using System.Diagnostics.CodeAnalysis;

namespace Rirud.Basics.Extensions;

/// <summary>Clamped, looped, random and forgiving access to lists.</summary>
public static class ListExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyList<T>? list) => list == null || list.Count == 0;

    public static bool IsNotNullOrEmpty<T>([NotNullWhen(true)] this IReadOnlyList<T>? list) => !list.IsNullOrEmpty();

    public static bool ContainsIndex<T>([NotNullWhen(true)] this IReadOnlyList<T>? list, int index) =>
        list != null && index >= 0 && index < list.Count;

    public static int GetLastIndex<T>(this IReadOnlyList<T>? list) => (list?.Count ?? 0) - 1;

    public static T GetClamped<T>(this IReadOnlyList<T> list, int index) => list[Math.Clamp(index, 0, list.Count - 1)];

    /// <summary>Wraps the index round the list in both directions. An empty list gives the default value.</summary>
    public static T GetLooped<T>(this IReadOnlyList<T> list, int index)
    {
        if (list.Count == 0)
            return default!;

        var remainder = index % list.Count;
        return list[remainder < 0 ? remainder + list.Count : remainder];
    }

    /// <summary>A random item. Any seed but 0 picks the same item every time.</summary>
    public static T GetRandom<T>(this IReadOnlyList<T> list, int seed = 0) =>
        list[Generators.Create(seed == 0 ? null : seed).Range(0, list.Count)];

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? SafeGet<T>(this IReadOnlyList<T>? list, int index, T? defaultValue = default) =>
        list.ContainsIndex(index) ? list[index] : defaultValue;

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? SafeGetClamped<T>(this IReadOnlyList<T>? list, int index, T? defaultValue = default) =>
        list.IsNullOrEmpty() ? defaultValue : list.GetClamped(index);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? SafeGetRandom<T>(this IReadOnlyList<T>? list, T? defaultValue = default, int seed = 0) =>
        list.IsNullOrEmpty() ? defaultValue : list.GetRandom(seed);

    public static string ElementsToString<T>(this List<T> list) => $"List<{typeof(T).Name}> : {string.Join(", ", list)}";

    public static void AddFirst<T>(this List<T> list, T item) => list.Insert(0, item);

    /// <summary>Removes the item at the index and returns it.</summary>
    public static T Extract<T>(this List<T> list, int index)
    {
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    /// <summary>Takes the last item off the list; an empty list gives the default value.</summary>
    public static T? Pop<T>(this List<T> list) => list.Count > 0 ? list.Extract(list.Count - 1) : default;

    /// <summary>Takes the first item off the list; an empty list gives the default value.</summary>
    public static T? Shift<T>(this List<T> list) => list.Count > 0 ? list.Extract(0) : default;

    public static bool SafeRemove<T>(this List<T>? list, T value) => list != null && list.Remove(value);

    /// <summary>Shuffles in place, unlike the standard library's method of this name. Equal seeds give equal orders.</summary>
    public static List<T> Shuffle<T>(this List<T> list, int? seed = null)
    {
        var generator = Generators.Create(seed);
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = generator.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }

        return list;
    }

    public static void DisposeAndClear<T>(this List<T> list) where T : IDisposable
    {
        foreach (var item in list)
            item.Dispose();

        list.Clear();
    }

    /// <summary>For items that take themselves off the list while they are disposed.</summary>
    public static void SafeDisposeAndClear<T>(this List<T> list) where T : IDisposable
    {
        var items = list.ToArray();
        list.Clear();
        foreach (var item in items)
            item.Dispose();
    }
}
