namespace Game.Features.CtaWheel;

/// <summary>A wedge of the reward wheel and its mirror image, which reach outwards as far as the next one.</summary>
public sealed class CtaWheelWedgeData
{
    [AtLeast(0)] public float MinAngle; // Where it begins, in degrees from upright.
    public CtaWheelWedgeType Type;
}
