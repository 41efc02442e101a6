using System.Globalization;

/// <summary>Remembers when the player first started the game, and measures time from that moment.</summary>
public static class DateTimeExtensions
{
    private const string FirstLoginKey = "FirstLoginTime";

    // One form for every culture, so that a change of the device's language cannot make the text unreadable.
    private const string StoredForm = "s";

    /// <summary>In UTC. The first read stores the present moment; an unreadable text gives the earliest one.</summary>
    public static DateTime FirstLoginTime
    {
        get
        {
            if (Store.Has(FirstLoginKey))
            {
                // Read in the stored form first: a general parse sets up tables of month and day names on its first
                // call, several milliseconds of the level load that first asks.
                var text = Store.GetString(FirstLoginKey);
                return DateTime.TryParseExact(text, StoredForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out var stored)
                    || DateTime.TryParse(text, CultureInfo.InvariantCulture, out stored)
                    ? stored
                    : DateTime.MinValue;
            }

            return FirstLoginTime = Clock.UtcNow;
        }
        set => Store.SetString(FirstLoginKey, value.ToString(StoredForm, CultureInfo.InvariantCulture));
    }

    public static double TotalSeconds(this DateTime moment) => (moment - FirstLoginTime).TotalSeconds;
}
