/*
 * Lets the popup that runs a visit and the wheel's gift box announce what happened without calling
 * the listeners, such as the keys counter.
 */
namespace Game.Features.ChestRoom.DataTypes;

/// <summary>Keys, and the room of chests that they open.</summary>
public static class ChestRoomEvents
{
    public static readonly RirudEvent Enter = new();
    public static readonly RirudEvent Exit = new();
    public static readonly RirudEvent ChestOpened = new();
    public static readonly RirudEvent RegularPrizeCollected = new();
    public static readonly RirudEvent BestPrizeCollected = new();
    public static readonly RirudEvent KeyCollected = new();
    public static readonly RirudEvent ButtonClicked = new();
    public static readonly RirudEvent MoreKeysReceived = new();
    public static readonly RirudEvent PrizeMultiplied = new();
    /// <summary>
    /// Sent once per claim, with one gems entry that already includes the claim's multiplier.
    /// </summary>
    public static readonly RirudEvent<ClaimRewardsData[]> ClaimPrizes = new();
}
