namespace Game.Events;

/// <summary>An event that carries a reward.</summary>
public sealed class ClaimRewardsEvent : RirudEvent<ClaimRewardsData>;
