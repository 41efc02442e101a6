/*
 * Lists the occasions for a reward video; Unknown comes first, so a field holds it until a trigger
 * is set.
 */
namespace Game.DataTypes;

/// <summary>What a reward video was watched for.</summary>
public enum RewardedVideoTrigger
{
    Unknown,
    GemsDoubled,
    FreeUpgrade,
    FreeSkin,
    EarnGems,
    FreeKeys,
    ChestRoomGemsDoubled,
    ReviveFromBoss,
    ReviveFromObstacle,
    ReviveFromWall,
    RagePopup,
    Giftbox,
    SkinForVideo,
    ReviveFromColumns,
    ReviveFromCrowdWall,
    OneTimeOffer,
    SkinTeasing,
    ReviveFromEnemy,
}
