// Time stamps, day comparisons and countdown texts.
public static partial class CommonTools
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;

    // Stored stamps count from this clock reading, in whatever zone the device is.
    private static readonly DateTime StampEpoch = new(1970, 1, 1, 8, 0, 0);

    /// <exception cref="OverflowException">The count of seconds does not fit 32 bits.</exception>
    public static int GetTimeStamp(DateTime dateTime) => Convert.ToInt32((dateTime - StampEpoch).TotalSeconds);

    /// <summary>The clock reading that the stamp was made from.</summary>
    public static DateTime GetDateTime(int timeStamp) => StampEpoch.AddSeconds(timeStamp);

    public static bool IsSameDay(DateTime a, DateTime b) => a.Date == b.Date;

    /// <summary>Whether 24 hours have passed, whatever the calendar says.</summary>
    public static bool IsNewDay(DateTime before, DateTime after) => (after - before).Days >= 1;

    public static bool IsAfterDate(DateTime before, DateTime after) => after.Date > before.Date;

    public static double InverseHours(DateTime before, DateTime after) => (after - before).TotalHours;

    /// <summary>"mm:ss" without the whole hours, or "hh:mm:ss". Every field is rounded down.</summary>
    public static string FloatToTimeFormat(float seconds, bool hasHour = false)
    {
        var hourField = (int)MathF.Floor(seconds / SecondsPerHour);
        var minuteField = (int)MathF.Floor(seconds % SecondsPerHour / SecondsPerMinute);
        var secondField = (int)MathF.Floor(seconds % SecondsPerMinute);
        return hasHour ? $"{hourField:00}:{minuteField:00}:{secondField:00}" : $"{minuteField:00}:{secondField:00}";
    }
}
