namespace Game.Features.CtaWheel;

/// <summary>The reward wheel on the win popup. Its face is drawn from these wedges.</summary>
public sealed class CtaWheelSettings : SettingsRecord
{
    /// <summary>How far the face reaches to either side, in degrees.</summary>
    public const float FaceAngle = 90;

    [Positive] public float RotationSpeed; // The arrow's speed, in degrees a second.
    [Positive] public float MaxAngle; // How far it swings to either side, in degrees.
    [Positive] public FloatRange GemsMultiplierRange; // The factor on the reward when the chest holds gems.
    public CtaWheelWedgeData[] Wedges = []; // From the middle outwards.
    public RewardType[] Rewards = []; // What the chest holds, time after time, round and round.

    protected internal override void Check(SettingsCheck check)
    {
        check.That(MaxAngle <= FaceAngle, nameof(MaxAngle), $"must be at most {FaceAngle}");
        var angles = Wedges.Select(wedge => wedge.MinAngle).Append(MaxAngle).ToList();
        check.That(angles.Zip(angles.Skip(1)).All(pair => pair.First < pair.Second), nameof(Wedges), $"must rise, and stay below {nameof(MaxAngle)}");
    }
}
