/*
 * Shortens by size to thousands or millions with one decimal, the same in every culture.
 */
using System.Globalization;

namespace Game.Extensions;

/// <summary>Shortens gem amounts for the screen.</summary>
public static class FormatExtensions
{
    /// <summary>
    /// 12345 gives "12.3 K"; negative amounts take the first arm.
    /// </summary>
    public static string ToMoneyFormat(this int value) => value switch
    {
        < 10_000 => value.ToString(CultureInfo.InvariantCulture),
        < 1_000_000 => string.Format(CultureInfo.InvariantCulture, "{0:0.0} K", value / 1000f),
        _ => string.Format(CultureInfo.InvariantCulture, "{0:0.0} M", value / 1_000_000f),
    };
}
