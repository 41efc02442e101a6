namespace Zorvelkan.Engine;

/// <summary>The axis of its node along which a capsule lies.</summary>
public enum CapsuleAxis
{
    X,
    Y,
    Z,
}
