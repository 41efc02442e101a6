namespace Game.Services;

/// <summary>Pools walls and bricks, lays the bricks out, and keeps one mesh for each height of standing wall.</summary>
public sealed class WallBuilder
{
    private readonly WallSettings _settings;
    private readonly List<WallView> _walls;
    private readonly Factory<WallView> _wallFactory;
    private readonly Factory<BrickView> _brickFactory;
    private readonly Dictionary<int, Mesh> _staticMeshes = [];

    public WallBuilder(LevelView levelView, List<WallView> walls, WallSettings settings)
    {
        _settings = settings;
        _walls = walls;
        _wallFactory = new Factory<WallView>(settings.WallPrefab, levelView.ObstacleContainer, "Wall");
        _brickFactory = new Factory<BrickView>(settings.BrickPrefab, levelView.ObstacleContainer, "Brick");
        for (var rows = settings.MinWallSize; rows < settings.MaxWallSize; rows++)
            GetStaticMesh(rows);
    }

    public WallView CreateWall(float z)
    {
        var wall = _wallFactory.Create();
        wall.Node.SetLocalZ(z);
        _walls.Add(wall);
        return wall;
    }

    public BrickView CreateBrick(Node parent) => _brickFactory.Create(parent);

    public Mesh GetStaticMesh(int rows) =>
        _staticMeshes.TryGetValue(rows, out var mesh) ? mesh : _staticMeshes[rows] = CombineBricks(rows);

    /// <summary>From the top row down. Odd rows are shifted by half a brick and are one brick short.</summary>
    public List<Vector3> GetBrickPositions(int rows, float z)
    {
        var size = _settings.BrickSize;
        var positions = new List<Vector3>();
        for (var row = rows - 1; row >= 0; row--)
        {
            var count = _settings.WallCols - row % 2;
            for (var column = 0; column < count; column++)
                positions.Add(new Vector3(size.X * (column - (count - 1) * 0.5f), size.Y * row, z));
        }

        return positions;
    }

    public void Clear()
    {
        foreach (var wall in _walls)
        {
            _brickFactory.Dispose(wall.Bricks);
            wall.Clear();
        }

        _wallFactory.Dispose(_walls);
    }

    private Mesh CombineBricks(int rows)
    {
        var brick = _settings.BrickMesh;
        var places = GetBrickPositions(rows, 0);
        return new Mesh($"Wall_{rows}")
        {
            Positions = [.. places.SelectMany(place => brick.Positions.Select(position => position + place))],
            Normals = [.. places.SelectMany(_ => brick.Normals)],
            Colors = [.. places.SelectMany(_ => brick.Colors)],
            Submeshes = [[.. places.SelectMany((_, i) => brick.Submeshes[0].Select(index => index + i * brick.VertexCount))]],
            ShadowCaster = CasterOf(places, brick, rows),
        };
    }

    /// <summary>
    /// One long brick for each row, which casts the wall's shadow from a fraction of its triangles: only the notches that the
    /// bricks' rounded edges leave between them go missing from it.
    /// </summary>
    private static Mesh CasterOf(List<Vector3> places, Mesh brick, int rows)
    {
        var (positions, indices) = (new List<Vector3>(), new List<int>());
        foreach (var row in places.GroupBy(place => place.Y))
        {
            // Each half of the brick goes out to the brick at that end of the row.
            var (left, right, first) = (row.Min(place => place.X), row.Max(place => place.X), positions.Count);
            positions.AddRange(brick.Positions.Select(position => position + new Vector3(position.X > 0 ? right : left, row.Key, 0)));
            indices.AddRange(brick.Submeshes[0].Select(index => index + first));
        }

        return new Mesh($"Wall_{rows} caster") { Positions = [.. positions], Submeshes = [[.. indices]] };
    }
}
