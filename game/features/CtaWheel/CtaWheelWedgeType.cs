namespace Game.Features.CtaWheel;

/// <summary>What a wedge of the reward wheel gives. Stored as its number.</summary>
public enum CtaWheelWedgeType
{
    DoubleRewards,
    TripleRewards,
    GiftBox,
}
