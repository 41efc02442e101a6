namespace Game.Features.Giftbox;

/// <summary>Lets the giftbox's gems keep pace with the price of upgrades.</summary>
public sealed class GiftboxRewardsProvider(UpgradeUtil upgradeUtil) : IGiftboxRewardsProvider
{
    public int GetPrize() => upgradeUtil.GetMaxPrice();
}
