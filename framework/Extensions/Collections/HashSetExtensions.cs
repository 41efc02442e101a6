namespace Rirud.Extensions;

/// <summary>Adding to and removing from a set without asking first.</summary>
public static class HashSetExtensions
{
    public static void SafeAdd<T>(this HashSet<T> set, T item) => set.Add(item);

    public static void SafeRemove<T>(this HashSet<T> set, T item) => set.Remove(item);
}
