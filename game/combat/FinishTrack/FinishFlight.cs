namespace Game.Controllers.Gameplay;

/// <summary>One flight of the boss down the finish track, worked out as he lifts off.</summary>
internal sealed class FinishFlight
{
    public required bool IsWallReached { get; init; }
    public required RagdollPreset Landing { get; init; }
    public required Curve Curve { get; init; }
    public required float Duration { get; init; }
    public required float StartZ { get; init; }

    /// <summary>The start of the segment that the kick has earned.</summary>
    public required float EndZ { get; init; }

    /// <summary>Where the landing clip takes over.</summary>
    public required float RagdollZ { get; init; }

    public required float StartScale { get; init; }
    public required float EndScale { get; init; }

    public float ZAt(float ratio) => MathF.Min(Maths.Lerp(StartZ, EndZ, Curve.Evaluate(ratio)), RagdollZ);

    public float ScaleAt(float z) => Maths.Lerp(StartScale, EndScale, Maths.InverseLerp(StartZ, RagdollZ, z));
}
