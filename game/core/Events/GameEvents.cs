namespace Game.Events;

/// <summary>Events that several features share.</summary>
public static class GameEvents
{
    public static readonly RirudEvent PlayerStateLoaded = new();
    public static readonly ColorPresetEvent MobCollected = new(); // The mob's colours.
    public static readonly ColorPresetEvent PainterReached = new(); // The gate's colours.
    public static readonly RirudEvent BlinkFinished = new();
    public static readonly RirudEvent StartFighting = new();
    public static readonly RirudEvent InstantKill = new(); // Start the hero's finishing blow at once.
    public static readonly RirudEvent IncreaseMultiplierBonus = new();
    public static readonly RirudEvent<FailType> Revive = new(); // What had ended the run.
    public static readonly RirudEvent ReviveSkipped = new();
    public static readonly RirudEvent CtaWheelBestPrize = new();
    public static readonly RirudEvent CtaWheelClaimRewards = new();
    public static readonly RirudEvent SpringReached = new();
    public static readonly RirudEvent SpringTriggered = new();
    public static readonly RirudEvent MobSmashed = new();
    public static readonly RirudEvent ShaftOpened = new();
    public static readonly IntEvent TrickGuide = new(); // Which guide: 0 or 1.
    public static readonly RirudEvent UpgradeKick = new();
    public static readonly RirudEvent UpgradeMultiplier = new();
    public static readonly RirudEvent CollideObstacle = new();
    public static readonly RirudEvent ObstacleClosed = new(); // The hero pressed an obstacle's button.
    public static readonly RirudEvent BalanceUpdated = new(); // An animated change of the balance has ended.
    public static readonly RirudEvent BalanceCounting = new(); // One counting step of the balance.
    public static readonly RirudEvent GemCollected = new();
    public static readonly IntEvent GemsSpent = new(); // The amount paid.
    public static readonly ClaimRewardsEvent ClaimRewards = new();
    public static readonly RirudEvent Flash = new();
    public static readonly RirudEvent Firework = new();
    public static readonly RirudEvent GiftboxShowed = new();
    public static readonly RirudEvent GiftboxOpened = new();
    public static readonly RirudEvent ScreenClicked = new();
    public static readonly RirudEvent GdprRequest = new(); // Ask for the privacy consent again.
    public static readonly RirudEvent GdprApproved = new();
    public static readonly FloatEvent CameraShake = new(); // The strength of the impulse.
    public static readonly RirudEvent ButtonClicked = new();
    public static readonly RirudEvent FpsDowngraded = new();
    public static readonly RirudEvent NoAdsPurchased = new();
    public static readonly RirudEvent VipPurchased = new();
    public static readonly RirudEvent WinPopupShown = new();
    public static readonly RirudEvent WinPopupAdsShown = new();
    public static readonly RirudEvent WinPopupAdsCanceled = new(); // The plain claim was taken.
    public static readonly RirudEvent LimitedOfferShown = new();
    public static readonly RirudEvent LimitedOfferHide = new();
    public static readonly RirudEvent LimitedOfferBought = new();
    public static readonly StringEvent LimitedOfferCountDown = new(); // The time left, as text.
    public static readonly RirudEvent KeysProgressUpdated = new();
    public static readonly RirudEvent AfterLoadPlayerState = new(); // Follows the first level's load.
    public static readonly RirudEvent SoundsEnableChanged = new();
    public static readonly RirudEvent<EnvironmentPreset> EnvironmentChanged = new();
    public static readonly RirudEvent FastCompleteLevel = new();
    public static readonly RirudEvent DebugPanelShown = new();
    public static readonly RirudEvent<EditorLevelData> LoadLevelFromEditor = new RirudEvent<EditorLevelData>().CrossContext();
    public static readonly RirudEvent SettingPopupShown = new();
    public static readonly RirudEvent SettingPopupHide = new();
}
