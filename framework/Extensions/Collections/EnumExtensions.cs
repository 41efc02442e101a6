namespace Rirud.Extensions;

/// <summary>Lists the values of an enumeration.</summary>
public static class EnumExtensions
{
    /// <summary>All values in ascending order, negative ones first.</summary>
    public static List<T> GetEnumList<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Order()];
}
