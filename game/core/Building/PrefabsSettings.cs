namespace Game.Configs;

/// <summary>The templates of the objects that a level is made of.</summary>
public sealed class PrefabsSettings : SettingsRecord
{
    [Required] public Template<MobView> MobPrefab = null!; // A mob.
    [Required] public Template<PainterView> PainterPrefab = null!; // A single gate.
    [Required] public Template<PainterDoorsView> PainterDoorsPrefab = null!; // A double gate.
    [Required] public Template<GemView> GemPrefab = null!; // A gem.
    [Required] public Template<KeyView> KeyPrefab = null!; // A key.
    [Required] public Template<LavaView> LavaPrefab = null!; // A road's lava pits.
    [Required] public Template<LavaColliderView> LavaColliderPrefab = null!; // The volume over a cell of lava.
    [Required] public Template<RotatingCircleView> RotatingCirclePrefab = null!; // A turntable.
    [Required] public Template<EnemyView> EnemyPrefab = null!; // A roadside enemy.
    [Required] public Template<FlagsView> FlagsPrefab = null!; // A pair of the race's flags.
    [Required] public Template<SmashingRaceMobView> SmashingRaceMobPrefab = null!; // A mob of the race.
    [Required] public Template<SmashingRaceRoadView> SmashingRaceRoadPrefab = null!; // A straight piece of the race.

    // Only crowd levels need these.
    public Template<CrowdMemberView>? CrowdMemberPrefab; // A member of the crowd.
    public Template<CrowdMultiplierView>? MultiplierPrefab; // A sign that changes the crowd's size.
    public Template<CrowdColumnsView>? ColumnsPrefab; // Three columns of opponents.
    public Template<CrowdPainterView>? CrowdPainterPrefab; // A gate for the crowd.

    [Required] public Template<ArenaView> ArenaPrefab = null!; // The arena of a boss or the chest.
    [Required] public Template<BigArenaView> BigArenaPrefab = null!; // The big boss's arena.
    [Required] public Template<CircleView> CirclePrefab = null!; // A round platform.
    [Required] public Template<RoadView> RoadPrefab = null!; // A straight piece.
    [Required] public Template<StartCircleView> StartCirclePrefab = null!; // The starting plaza.
    [Required] public Template<EnemiesCircleView> EnemiesCirclePrefab = null!; // The enemies' platform.

    // The obstacles, by kind.
    [Required] public Template<ObstacleView_0> ObstaclePrefab_0 = null!;
    [Required] public Template<ObstacleView_1> ObstaclePrefab_1 = null!;
    [Required] public Template<ObstacleView_2> ObstaclePrefab_2 = null!;
    [Required] public Template<ObstacleView_3> ObstaclePrefab_3 = null!;
    [Required] public Template<ObstacleView_4> ObstaclePrefab_4 = null!;
    [Required] public Template<ObstacleView_5> ObstaclePrefab_5 = null!;
    [Required] public Template<ObstacleView_6> ObstaclePrefab_6 = null!;
    [Required] public Template<ObstacleView_7> ObstaclePrefab_7 = null!;
    [Required] public Template<ObstacleView_8> ObstaclePrefab_8 = null!;
}
