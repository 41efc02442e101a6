using System.Diagnostics.CodeAnalysis;

namespace Rirud.Basics.Extensions;

/// <summary>Where arrays differ from lists. For everything else they use <see cref="ListExtensions"/> too.</summary>
public static class ArrayExtension
{
    /// <summary>The item that the seed picks; here 0 is a seed like any other.</summary>
    public static T GetRandom<T>(this T[] array, int seed) => array[Generators.Create(seed).Range(0, array.Length)];

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? SafeGetRandom<T>(this T[]? array, T? defaultValue, int seed) => array switch
    {
        null or [] => defaultValue,
        [var only] => only,
        _ => array.GetRandom(seed),
    };

    public static T[] Concat<T>(this T[] arrayA, T[] arrayB)
    {
        ArgumentNullException.ThrowIfNull(arrayA);
        ArgumentNullException.ThrowIfNull(arrayB);
        return [.. arrayA, .. arrayB];
    }

    /// <summary>A longer copy of the array with an empty slot at the index.</summary>
    public static T[] InsertAt<T>(this T[] array, int index)
    {
        if (index < 0)
        {
            Debug.LogError("Index is less than zero. Array is not modified");
            return array;
        }

        if (index > array.Length)
        {
            Debug.LogError("Index exceeds array length. Array is not modified");
            return array;
        }

        return [.. array.AsSpan(0, index), default!, .. array.AsSpan(index)];
    }

    public static string ElementsToString<T>(this T[] array) => $"{typeof(T).Name}[] : {string.Join(", ", array)}";
}
