namespace Game.Controllers.Gameplay;

// What the pools hold before the first level is built.
public sealed partial class BuildLevelController
{
    /// <summary>
    /// Makes, behind the loading screen, as many mobs and gems as the fullest authored level holds, so that a later level
    /// that holds more of them than any before it does not make its figures while it loads.
    /// </summary>
    private void FillPools()
    {
        var (mobs, gems) = (0, 0);
        var fullestPlatform = _settings.GemsCirclesPatterns
            .Where(pattern => pattern.Type == GemsCirclePatternType.Circle)
            .Select(pattern => pattern.Circles.Sum(ring => (int)ring.Y))
            .DefaultIfEmpty()
            .Max();
        foreach (var level in (_levelsData.GetLevelsList(LevelType.Regular) ?? []).Concat(_levelsData.GetLevelsList(LevelType.GemRush) ?? []))
        {
            var held = CountHeld(level, fullestPlatform);
            (mobs, gems) = (Math.Max(mobs, held.Mobs), Math.Max(gems, held.Gems));
        }

        _factory.GetFactory<MobView>().Fill(mobs);
        _factory.GetFactory<GemView>().Fill(gems);
    }

    /// <summary>The mobs and gems that building the level places, as it stands authored; with each gem platform holding <paramref name="fullestPlatform"/>.</summary>
    private (int Mobs, int Gems) CountHeld(LevelData level, int fullestPlatform)
    {
        var (mobs, gems) = (0, 0);
        foreach (var segment in level.Segments)
        {
            switch (segment.Type)
            {
                case LevelSegmentType.Road when _levelsData.HasRoadData(segment.Value):
                    var road = _levelsData.GetRoadData(segment.Value);
                    if (level.Type == LevelType.GemRush && road.Type != RoadType.GemRush)
                        break;
                    mobs += road.Objects.Count(item => item.Type is LevelObjectType.MobA or LevelObjectType.MobB or LevelObjectType.MobC);
                    gems += road.Objects.Count(item => item.Type == LevelObjectType.Gem);
                    break;
                case LevelSegmentType.RotatingCircle:
                    mobs += _settings.CircleMobsAmount;
                    break;
                case LevelSegmentType.GemsCircle:
                    gems += fullestPlatform;
                    break;
            }
        }

        return (mobs, gems);
    }
}
