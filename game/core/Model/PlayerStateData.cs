namespace Game.DataTypes;

/// <summary>What survives from one launch to the next. The fields' names and order are the stored format.</summary>
public class PlayerStateData
{
    public const string PlayerStateKey = "PlayerState";

    private const int MostUpgrades = 1000;

    public bool IsNoAdsPurchased;
    public bool IsVipSubscription;
    public bool IsVibroDisabled;
    public bool IsSoundDisabled;
    public bool IsLimitedOfferShown;
    public bool IsFightingTutorialCompleted;
    [StoredLimit] public int Level; // The level counter, from 0.
    [StoredLimit(int.MaxValue)] public int GemsBalance;
    [StoredLimit(MostUpgrades)] public int MultiplierLevel;
    [StoredLimit(MostUpgrades)] public int KickLevel;
    [StoredLimit] public float LastMaxMultiplier; // The best multiplier reached on the finish track.
    public bool HasGetLimitOfferToday;
    public bool HasOpenLimitOfferToday;
    public int LastOpenLimitOfferTimeStamp;
    public int LastShowLimitOfferTimeStamp;
    public bool HasAutoPopupLimitOffer;
    public int FirstLoginTimeStamp;
    public bool IsFirstTimeLogin;

    public DateTime LastOpenLimitOfferTime
    {
        get => CommonTools.GetDateTime(LastOpenLimitOfferTimeStamp);
        set => LastOpenLimitOfferTimeStamp = CommonTools.GetTimeStamp(value);
    }

    public DateTime LastShowLimitOfferTime
    {
        get => CommonTools.GetDateTime(LastShowLimitOfferTimeStamp);
        set => LastShowLimitOfferTimeStamp = CommonTools.GetTimeStamp(value);
    }

    public void SavePlayerState()
    {
        // A fresh record, so that a subclass's fields are never stored.
        var state = new PlayerStateData();
        state.CopyFrom(this);

        // A level that an editor or the debug panel chose is not the player's own; his stays as it was stored.
        if (App.IsLevelEditorMode)
            state.Level = StorageUtil.LoadData<PlayerStateData>(PlayerStateKey)?.Level ?? 0;

        StorageUtil.SaveData(state, PlayerStateKey);
    }

    public void LoadPlayerState()
    {
        Debug.Log("Load player state...");
        CopyFrom(StorageUtil.LoadData<PlayerStateData>(PlayerStateKey));
    }

    public void CopyFrom(PlayerStateData? source)
    {
        if (source is not null)
        {
            IsNoAdsPurchased = source.IsNoAdsPurchased;
            IsVipSubscription = source.IsVipSubscription;
            IsVibroDisabled = source.IsVibroDisabled;
            IsSoundDisabled = source.IsSoundDisabled;
            IsLimitedOfferShown = source.IsLimitedOfferShown;
            IsFightingTutorialCompleted = source.IsFightingTutorialCompleted;
            Level = source.Level;
            GemsBalance = source.GemsBalance;
            MultiplierLevel = source.MultiplierLevel;
            KickLevel = source.KickLevel;
            LastMaxMultiplier = source.LastMaxMultiplier;
            HasGetLimitOfferToday = source.HasGetLimitOfferToday;
            HasOpenLimitOfferToday = source.HasOpenLimitOfferToday;
            LastOpenLimitOfferTimeStamp = source.LastOpenLimitOfferTimeStamp;
            LastShowLimitOfferTimeStamp = source.LastShowLimitOfferTimeStamp;
            HasAutoPopupLimitOffer = source.HasAutoPopupLimitOffer;
            FirstLoginTimeStamp = source.FirstLoginTimeStamp;
            IsFirstTimeLogin = source.IsFirstTimeLogin;
        }

        // Developers need to see the ads.
        if (App.IsDevVersion)
            IsNoAdsPurchased = false;
    }
}
