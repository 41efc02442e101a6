namespace Game.Configs;

/// <summary>The brick walls across the road.</summary>
public sealed class WallSettings : SettingsRecord
{
    [Required] public Template<WallView> WallPrefab = null!; // A standing wall.
    [Required] public Template<BrickView> BrickPrefab = null!; // A loose brick.
    [Required] public Mesh BrickMesh = null!; // One brick, standing on its origin.
    [Positive] public Vector3 BrickSize; // Its size, in units.
    [Positive] public int WallCols; // The number of bricks across.
    [AtLeast(1)] public int MinWallSize; // The lowest wall prepared at start-up, in rows.
    [AtLeast(1)] public int MaxWallSize; // Walls of this many rows and more are prepared on demand.
    public float WallShakeForce; // The camera shake of hitting a wall.
    public float BrickMinY; // The height below which a fallen brick is put away, in units.
    public float WallPassedDistance; // How far behind the hero a wall counts as passed, in units.
    [Positive] public float HighLevelMass; // A brick's mass when the hero breaks through.
    [Positive] public float LowLevelMass; // Its mass when he does not.
    [Positive] public float BreakWallDamping; // The factor on his speed as he breaks through.
    [Positive] public float BreakWallDampingTime; // His return to normal speed, in real seconds.
    public int WallMaxLevelDelta; // How far a wall's level lies below the largest hero that can reach it.
    public float WallBreakMinPercent; // The share of the wall's level that breaks it.
    public float WallAffectPercent; // The share of the wall's level that it takes from him.
    public float CustomWallAffect; // Development builds: below 1, a further factor on that loss.

    /// <summary>The levels that breaking this wall costs. Halves round to the even neighbour.</summary>
    public int GetWallDamage(int wallLevel)
    {
        var affect = App.IsDevVersion && CustomWallAffect < 1 ? CustomWallAffect * WallAffectPercent : WallAffectPercent;
        return (int)MathF.Round(affect * wallLevel);
    }
}
