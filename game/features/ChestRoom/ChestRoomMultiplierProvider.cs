namespace Game.Features.ChestRoom;

/// <summary>Lets the chests' gems grow with the kick upgrade, as a level's reward does.</summary>
public sealed class ChestRoomMultiplierProvider(GameModel model, UpgradeUtil upgradeUtil) : IChestRoomMultiplierProvider
{
    public float GetMultiplier() => upgradeUtil.GetTargetMultiplier(model.KickLevel, power: 1);
}
