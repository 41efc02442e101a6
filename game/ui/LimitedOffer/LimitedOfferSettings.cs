namespace Game.Configs;

/// <summary>The daily offer of a hat and gems.</summary>
public sealed class LimitedOfferSettings : SettingsRecord
{
    public int ShowAfterLevel; // The first level counter with the offer.
    [AtLeast(0)] public int GemsAmount; // The gems that it pays.
    [Positive] public int TimerInSeconds; // How long it stays open.
    public int SkinIndex; // The hat that it would hold by default. Not read.
    public float PopupHideDelay; // From the payment to the popup's closing, in seconds.
}
