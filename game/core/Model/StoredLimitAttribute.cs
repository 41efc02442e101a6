namespace Game.Services;

/// <summary>Has <see cref="StorageUtil"/> read a number back as no less than 0 and no more than the game can cope with.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredLimitAttribute(int most = StoredLimitAttribute.MostCount) : Attribute
{
    /// <summary>More than any player counts up to, and far enough from overflow to go on counting.</summary>
    public const int MostCount = 1_000_000;

    public object? Apply(object? value) => value switch
    {
        int number => Math.Clamp(number, 0, most),
        float number => (object)(number > 0 ? Math.Min(number, most) : 0f),
        _ => value,
    };
}
