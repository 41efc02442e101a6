/*
 * Lays the straight pieces and turns authored grid cells into mobs, gems and lava on them.
 * BuildRoad fixes the z of the first row, adds the road through AddRoadPiece, then converts each
 * object's cell with GridToWorld and hands it to PlaceObject. Lengths and rows are both stretched
 * by SpeedScale, which keeps objects in step with the road under them. Placing also counts: mobs
 * of the current colour raise _maxHeroLevel, from which later walls and the boss are sized.
 */
using LevelEditor.Services;

namespace Game.Controllers.Gameplay;

// The straight pieces, and what stands on their grid.
public sealed partial class BuildLevelController
{
    public const string LavaMeshPath = "Meshes/lava_mesh_{0}"; // Each road's pit, made once by its id.
    private const float LavaEdgeMargin = 0.3f; // Lets the hero brush a pit's side unharmed.
    private const float FacingHero = -180;

    private readonly EditorLavaMeshGenerator _lavaGenerator = new();

    private float SpeedScale => _heroSettings.SpeedScale;

    private float LavaStepZ => _settings.GridSizeZ * RoadData.CellsPerStep;

    /// <summary>
    /// Takes the size before speed scaling: 10 at a SpeedScale of 1.2 lays 12 units. The view and
    /// the recorded range both need the old _z, so it moves on last.
    /// </summary>
    private void AddRoadPiece(float size, RoadProfileType profileType = RoadProfileType.Flat, bool hasLava = false)
    {
        var length = size * SpeedScale;
        var profile = _levelsData.GetRoadProfile(profileType);
        var road = _factory.Instantiate<RoadView>(_z);
        road.Initialize(length, profile.Mesh, profile.ColliderMesh, hasLava);
        _pathSegments.Add(road);
        _model.RoadPositions.Add(new RoadPositionData(profileType, _z, _z + length, _heroSettings.MaxMoveOffsetX));
        _z += length;
    }

    private void BuildKey()
    {
        // Seeding with the level number gives a level the same key column each time it is built.
        var column = _model.Level == 0 ? RoadData.Columns / 2 : new RandomSource(_model.Level).Range(0, RoadData.Columns);
        _factory.Instantiate<KeyView>(GridToWorld(new Vector3(column, 0, 0), _z));
        AddRoadPiece(_settings.KeySegmentSize);
    }

    private void BuildRoad(RoadData road)
    {
        // In gem rush a road of another type is left out whole and takes up no length.
        if (_model.IsGemRushMode && road.Type != RoadType.GemRush)
            return;

        var isBonus = road is { Type: RoadType.Bonus, HasLava: false };
        var startMargin = isBonus ? 0 : _model.IsGemRushMode ? _settings.GemRushRoadStartSize : _settings.RoadStartSize;
        var endMargin = isBonus || _model.IsGemRushMode ? _settings.GemRushRoadEndSize : _settings.RoadEndSize;
        // Max throws on an empty sequence; the appended 0 lets a road without objects consist of
        // its margins alone.
        var lastRow = road.Objects.Select(item => item.GridPosition.Z).Append(0).Max();
        var isFork = road.ProfileType.IsFork();

        if (isFork)
            AddRoadPiece(_settings.BeforeSlideSegmentSize);
        // Read after the fork's lead-in but before the road itself moves _z. From 50, a margin of
        // 4 at scale 1.5 puts row 0 at 56; row 3 with GridSizeZ 2 then lies at 65.
        var firstRowZ = _z + startMargin * SpeedScale;
        AddRoadPiece(startMargin + _settings.GridSizeZ * lastRow + endMargin, road.ProfileType, road.HasLava);
        if (isFork)
            AddRoadPiece(_settings.AfterSlideSegmentSize);

        // The mesh is kept by road id and built in unscaled steps; the speed scale is handed to
        // the view instead, so one mesh serves whatever the speed.
        if (road.HasLava)
            _factory.Instantiate<LavaView>(firstRowZ).SetMesh(LoadLavaMesh(road), SpeedScale);

        foreach (var item in road.Objects)
        {
            var position = GridToWorld(item.GridPosition, firstRowZ);
            if (road.ProfileType != RoadProfileType.Flat)
                position.Y = RoadSurface.HeightAt(position);
            PlaceObject(item.Type, position);
        }
    }

    private Vector3 GridToWorld(Vector3 cell, float firstRowZ) => new(
        cell.X * _settings.GridSizeX - _gridOffsetX,
        cell.Y * _settings.GridSizeY,
        cell.Z * _settings.GridSizeZ * SpeedScale + firstRowZ);

    private void PlaceObject(LevelObjectType type, Vector3 position)
    {
        // Types not listed here place nothing.
        switch (type)
        {
            case LevelObjectType.MobA or LevelObjectType.MobB or LevelObjectType.MobC:
                PlaceMob(type, position, FacingHero);
                CountMob(type, position.Z);
                break;
            case LevelObjectType.Gem:
                PlaceGem(position);
                break;
            case LevelObjectType.Lava:
                PlaceLavaCollider(position);
                break;
        }
    }

    /// <summary>
    /// The enum distance from MobA is the number of steps through the preset, so the order of the
    /// mob kinds decides their colours.
    /// </summary>
    private ColorType GetMobColor(LevelObjectType kind) => _colorsPreset.After(_currentColor, kind - LevelObjectType.MobA);

    private void PlaceMob(LevelObjectType kind, Vector3 position, float yaw, Node? parent = null)
    {
        var mob = _factory.Instantiate<MobView>(parent);
        mob.Node.LocalPosition = position;
        mob.Node.SetLocalRotation(0, yaw, 0);
        mob.Initialize(_colorUtil.GetColorPreset(GetMobColor(kind)));
    }

    /// <summary>The hero is expected to take one mob of his colour from each row, however many stand in it.</summary>
    private void CountMob(LevelObjectType kind, float z)
    {
        // The colour is tested first, so a mob of another colour does not use up its row. Mobs of
        // the right colour at z 39.8 and 40.1 both round to 40 and count once.
        if (GetMobColor(kind) != _currentColor || !_engagedPositions.Add(Maths.RoundToInt(z)))
            return;

        _maxHeroLevel++;
        _model.MaxMobsInLevel++;
    }

    private void PlaceGem(Vector3 position)
    {
        _factory.Instantiate<GemView>(position);
        _model.GemsInLevel++;
    }

    private void PlaceLavaCollider(Vector3 position)
    {
        // Turns grid spacing into lava spacing. With GridSizeX 1, two cells to a step and
        // LavaStepX 1.8, x = -2 is one step left and becomes -1.8.
        position.X = _settings.LavaStepX * (position.X / _settings.GridSizeX / RoadData.CellsPerStep);
        _factory.Instantiate<LavaColliderView>(position).SetColliderSize(
            new Vector3(_settings.LavaStepX - LavaEdgeMargin, _settings.LavaStepY, LavaStepZ * SpeedScale));
    }

    private Mesh LoadLavaMesh(RoadData road)
    {
        var path = string.Format(LavaMeshPath, road.Id);
        if (!Assets.Contains(path, typeof(Mesh)))
            Assets.Register(path, () => GenerateLavaMesh(road, path));
        return Assets.Load<Mesh>(path);
    }

    private Mesh GenerateLavaMesh(RoadData road, string name)
    {
        var cells = new bool[Maths.CeilToInt(_settings.GridCellsX / RoadData.CellsPerStep), road.Steps];
        // Integer division merges neighbouring cells: with two to a step, columns 4 and 5 both
        // mark step 2. A cell beyond road.Steps would throw.
        foreach (var item in road.Objects.Where(item => item.Type == LevelObjectType.Lava))
            cells[(int)item.GridPosition.X / RoadData.CellsPerStep, (int)item.GridPosition.Z / RoadData.CellsPerStep] = true;

        var mesh = new Mesh(name);
        _lavaGenerator.Generate(mesh, cells, _settings.LavaStepX, _settings.LavaStepY, LavaStepZ, offsetZ: 0);
        return mesh;
    }
}
