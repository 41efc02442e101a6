namespace Game.Features.Giftbox;

/// <summary>Gives the amount that the giftbox's gems are measured by.</summary>
public interface IGiftboxRewardsProvider
{
    int GetPrize();
}
