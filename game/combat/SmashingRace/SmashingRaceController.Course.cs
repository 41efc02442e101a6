/*
 * MoveBossToFinish puts the boss at the far end before any road exists, and BuildPath and
 * BuildMobs later fill the gap. They all measure from StartZ, so the boss stands in the end arena
 * only while his sum and the road's lengths agree.
 */
namespace Game.Controllers.Gameplay;

// The race's road, mobs and flags, which are laid out only once the hero has earned them.
public sealed partial class SmashingRaceController
{
    /// <summary>
    /// Being odd, it pairs an even colour index with an odd one: flags 0 take colours 0 and 11,
    /// flags 1 take 2 and 13, before looping.
    /// </summary>
    private const int SecondFlagColorShift = 11;

    /// <summary>The far edge of the arena in whose middle he lands.</summary>
    private float StartZ => _model.SpringPosition.Z + _settings.JumpDistance + _settings.StartArenaSize / 2;

    private static Vector3 OnRoad(float x, float z) => new(x, RoadSurface.HeightAt(Vector3.UnitZ * z), z);

    private void MoveBossToFinish()
    {
        // Start edge, path, flat end stretch and half the end arena add up to that arena's middle;
        // a length added to BuildPath must be added here too.
        _bossView.Node.SetZ(StartZ + _settings.GetPathLength() + _settings.EndSegmentSize + _settings.EndArenaSize / 2);
        _bossView.Node.SetY(0);
        _model.BossPosition = _bossView.Node.Position;
    }

    private void BuildPath()
    {
        var z = StartZ;
        ShowAt(_startSegment, z);

        var profiles = _settings.GetRoadProfiles(0);
        // The profiles share the path equally: 20 mobs 5 units apart give (20 + 1) * 5 = 105, so
        // three profiles get 35 each.
        foreach (var profile in profiles)
            z = AddRoad(profile, z, _settings.GetPathLength() / profiles.Length);

        z = AddRoad(RoadProfileType.Flat, z, _settings.EndSegmentSize);
        ShowAt(_endSegment, z);
    }

    private static void ShowAt(Node segment, float z)
    {
        segment.SetLocalZ(z);
        segment.Show();
    }

    /// <summary>Returns where the road ends.</summary>
    private float AddRoad(RoadProfileType type, float z, float length)
    {
        var profile = _levelsData.GetRoadProfile(type);
        var road = _factory.Instantiate<SmashingRaceRoadView>(z);
        road.Initialize(length, profile.Mesh, profile.ColliderMesh, hasLava: false);
        road.MeshRenderer.Enabled = true;
        return z + length;
    }

    private void BuildMobs()
    {
        // The first one stands right where the hero comes down.
        AddMob(0, StartZ - _settings.StartArenaSize / 2);

        // Seeded with the level, so that a replay of it draws the same lanes.
        var random = new RandomSource(_model.Level);
        // Counts on the factory to add each new mob to _mobs. The landing mob is included, so a
        // total of 20 leaves 19 to place here, and mobs left over from an earlier race would
        // reduce that further.
        for (var i = 0; _mobs.Count < _settings.TotalMobs; i++)
        {
            var z = StartZ + _settings.StartArenaSize / 2 + i * _settings.MobsDistance;
            AddMob(_settings.MobStepX * MathF.Round(_settings.MobRangeX.GetRandomValue(random)), z);
            AddFlags(i, z);
        }
    }

    private void AddMob(float x, float z)
    {
        var mob = _factory.Instantiate<SmashingRaceMobView>(OnRoad(x, z));
        mob.Node.SetUniformScale(_settings.MobScale);
        mob.PlayIdleAnimation();
        // Needed at every spawn, because the mob's ResetState drops its listeners.
        mob.TriggerEnter.AddListener(OnMobReached);
    }

    private void AddFlags(int index, float z) => _factory.Instantiate<FlagsView>(OnRoad(0, z))
        .SetColors(_settings.FlagsColors.GetLooped(2 * index), _settings.FlagsColors.GetLooped(2 * index + SecondFlagColorShift));
}
