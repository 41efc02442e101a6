namespace Rirud.Basics.Extensions;

/// <summary>Gives the texts of small numbers without allocating.</summary>
public static class NumericStringExtensions
{
    private const int BufferSize = 1000;

    private static readonly string?[] _strings = new string?[BufferSize];

    public static string ToCachedString(this int value) =>
        value is >= 0 and < BufferSize ? _strings[value] ??= value.ToString() : value.ToString();
}
