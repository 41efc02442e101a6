namespace Game.Constants;

/// <summary>What a reward pays in.</summary>
public enum RewardType
{
    Gems,
    Skin,
    Keys,
}
