namespace Rirud.IK;

/// <summary>What a handle is being used for.</summary>
public enum IKTransformMode
{
    Moving = 0,
    Rotation = 1,
}
