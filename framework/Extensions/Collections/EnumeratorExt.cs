/*
 * Steps an enumerator and reads its current item in one call, either giving the default value at
 * the end or starting over.
 */
namespace Rirud.Extensions;

/// <summary>Takes items from an enumerator one at a time.</summary>
public static class EnumeratorExt
{
    public static T? GetNextValue<T>(this IEnumerator<T> enumerator) => enumerator.MoveNext() ? enumerator.Current : default;

    public static T GetNextValueLooped<T>(this IEnumerator<T> enumerator)
    {
        if (!enumerator.MoveNext())
        {
            // Enumerators made by yield methods throw NotSupportedException here, so looping needs
            // one that supports Reset.
            enumerator.Reset();
            enumerator.MoveNext();
        }

        return enumerator.Current;
    }
}
