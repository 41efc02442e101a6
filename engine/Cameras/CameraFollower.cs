namespace Zorvelkan.Engine;

/// <summary>Holds the virtual camera on its node at an offset from that camera's follow target.</summary>
public sealed class CameraFollower : Component
{
    public Vector3 FollowOffset { get; set; }

    /// <summary>Added to the offset for each unit of scale by which the camera's largest subject exceeds 1.</summary>
    public Vector3 OffsetGrowth { get; set; }

    /// <summary>Whether the camera swings round with the target's heading, rather than keeping to the world's axes.</summary>
    public bool TurnsWithTarget { get; set; }
}
