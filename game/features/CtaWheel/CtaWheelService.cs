namespace Game.Features.CtaWheel;

/// <summary>The reward wheel's rules: who gets it, which wedge lies where, and what its chest holds.</summary>
public sealed class CtaWheelService(GameModel gameModel, CtaWheelModel model, CtaWheelSkinProvider skinProvider, CtaWheelSettings settings)
{
    public bool IsAvailable() => gameModel.Level > 0 && !gameModel.IsVipSubscription;

    public RewardType GetRewardType()
    {
        var type = settings.Rewards.Length == 0 ? RewardType.Gems : settings.Rewards.GetLooped(model.GiftBoxIteration);
        return type == RewardType.Skin && !skinProvider.HasAvailableSkins() ? RewardType.Gems : type;
    }

    public bool IsSkinClaimed() => model is { IsAdsShown: true, ActiveWedge: CtaWheelWedgeType.GiftBox } && GetRewardType() == RewardType.Skin;

    /// <summary>The factor of the chest's gems, which is the same for as long as the chest is.</summary>
    public float GetMultiplier() => settings.GemsMultiplierRange.GetRandomValue(model.GiftBoxIteration);

    public int GetSkinIndex() => skinProvider.GetSkinIndex(model.SkinIteration);

    public Sprite GetSkinSprite() => skinProvider.GetSkinSprite(model.SkinIteration);

    public CtaWheelWedgeType GetWedgeByAngle(float angle)
    {
        for (var i = settings.Wedges.Length - 1; i >= 0; i--)
        {
            if (settings.Wedges[i].MinAngle <= MathF.Abs(angle))
                return settings.Wedges[i].Type;
        }

        return CtaWheelWedgeType.DoubleRewards;
    }
}
