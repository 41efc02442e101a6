namespace Game.DataTypes;

/// <summary>The sideways limits of one built stretch of road.</summary>
public sealed class RoadPositionData
{
    /// <summary>The distance that the hero keeps from a fork's split line, per unit of his scale.</summary>
    public const float OffsetX = 0.28f;

    private const float ThirdSplit = 0.34f;

    public readonly float StartZ;
    public readonly float EndZ;
    public readonly bool HasHeightDifference;

    private readonly float _middleX;
    private readonly FloatRange _leftRange;
    private readonly FloatRange _rightRange;

    public RoadPositionData(RoadProfileType profileType, float startZ, float endZ, float maxOffsetX)
    {
        StartZ = startZ;
        EndZ = endZ;
        HasHeightDifference = profileType.IsFork();
        if (!HasHeightDifference)
            return;

        _middleX = profileType switch
        {
            RoadProfileType.LeftThird => -ThirdSplit * maxOffsetX,
            RoadProfileType.RightThird => ThirdSplit * maxOffsetX,
            _ => 0,
        };
        _leftRange = new FloatRange(-maxOffsetX, _middleX);
        _rightRange = new FloatRange(_middleX, maxOffsetX);
    }

    /// <summary>Keeps the target on the side of the fork that the hero is on.</summary>
    public float Clamp(float currentX, float targetX, float scale)
    {
        var margin = OffsetX * scale;
        return currentX < _middleX
            ? Math.Min(_leftRange.Clamp(targetX), _middleX - margin)
            : Math.Max(_rightRange.Clamp(targetX), _middleX + margin);
    }
}
