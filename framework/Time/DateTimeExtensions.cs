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
                var text = Store.GetString(FirstLoginKey);
                return DateTime.TryParse(text, CultureInfo.InvariantCulture, out var stored) ? stored : DateTime.MinValue;
            }

            return FirstLoginTime = Clock.UtcNow;
        }
        set => Store.SetString(FirstLoginKey, value.ToString(StoredForm, CultureInfo.InvariantCulture));
    }

    public static double TotalSeconds(this DateTime moment) => (moment - FirstLoginTime).TotalSeconds;
}
