namespace Game.Constants;

/// <summary>The popups that can be opened through the popups manager.</summary>
public enum PopupType
{
    ChestRoom,
    VipGemsGift,
    FreeUpgrade,
    Giftbox,
    LimitedOffer,
    OneTimeOffer,
    Rage,
    Revive,
    Settings,
    Skin,
    SkinTeasing,
    VipSkinGift,
    Vip,
    Win,
    TrickGuide,
}
