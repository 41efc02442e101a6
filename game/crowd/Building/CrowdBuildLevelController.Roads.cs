namespace Game.Controllers.Gameplay;

// The objects of one crowd road, and what each adds to the largest crowd.
public sealed partial class CrowdBuildLevelController
{
    private void BuildRoad(CrowdRoadData road)
    {
        var startZ = _z;
        Vector3 Place(Vector3 position) => position.AddZ(startZ);

        // Of gates side by side the best counts, so the best must come first among those that share a z.
        road.Multipliers.Sort((a, b) => _multiplierUtil.GetResult(_model.CrowdMaxLevel, b).CompareTo(_multiplierUtil.GetResult(_model.CrowdMaxLevel, a)));
        var gates = road.Multipliers.OrderBy(gate => gate.Position.Z);
        var painters = road.Painters.OrderBy(painter => painter.Position.Z).ToList();
        var groups = road.Columns.OrderBy(group => group.Position.Z);

        foreach (var gate in gates)
            PlaceMultiplier(gate, Place(gate.Position));

        foreach (var painter in painters)
            PlacePainter(painter, Place(painter.Position));

        foreach (var group in groups)
            PlaceColumns(group, Place(group.Position), painters);

        foreach (var obstacle in road.Obstacles)
        {
            var view = _factory.InstantiateObstacle(obstacle.Type, Place(obstacle.Position));
            view.Type = obstacle.Type;
            _obstacles.Add(view);
        }

        foreach (var gem in road.Gems)
            _factory.Instantiate<GemView>(Place(gem.Position));

        AddRoadPiece(_settings.RoadStepSizeZ * road.Steps);
    }

    /// <summary>Of gates that stand side by side only the first, the best, counts towards the largest crowd, and only when it is good.</summary>
    private void PlaceMultiplier(CrowdMultiplierData gate, Vector3 position)
    {
        _factory.Instantiate<CrowdMultiplierView>(position).Setup(gate.Mode, gate.Value, gate.Speed);
        if (CrowdMultiplierUtil.IsPositive(gate.Mode) && MathF.Abs(position.Z - _lastMultiplierZ) >= CrowdMultiplierUtil.SideBySideGatesZ)
            _model.CrowdMaxLevel = _multiplierUtil.GetResult(_model.CrowdMaxLevel, gate);

        _lastMultiplierZ = position.Z;
    }

    private void PlacePainter(CrowdPainterData painter, Vector3 position)
    {
        if (painter.Type == CrowdPainterType.Single)
        {
            AddPainter(CrowdPainterType.Single, painter.FirstColor, position);
            return;
        }

        AddPainter(CrowdPainterType.Double, painter.FirstColor, position.AddX(-_settings.PainterOffsetX));
        AddPainter(CrowdPainterType.Double, painter.SecondColor, position.AddX(_settings.PainterOffsetX));
    }

    private void AddPainter(CrowdPainterType type, ColorType color, Vector3 position) =>
        _factory.Instantiate<CrowdPainterView>(position).Setup(type, color, _colorUtil.GetColorPreset(color));

    private void PlaceColumns(CrowdColumnsData group, Vector3 position, List<CrowdPainterData> painters)
    {
        _factory.Instantiate<CrowdColumnsView>(position).Setup(
            group.FirstSize, group.SecondSize, group.ThirdSize, group.FirstColor, group.SecondColor, group.ThirdColor);
        AddPainter(CrowdPainterType.Single, group.PainterColor, position.AddZ(_settings.ColumnsPainterOffsetZ));
        EstimateColumns(group, painters.LastOrDefault(painter => painter.Position.Z < group.Position.Z));
    }

    /// <summary>
    /// The crowd can push a column that it outnumbers or merge with one of its own colour: the largest such column counts,
    /// where the painter nearest before the group tells the colour that the crowd may have.
    /// </summary>
    private void EstimateColumns(CrowdColumnsData group, CrowdPainterData? nearPainter)
    {
        ColumnData[] columns =
        [
            new(group.FirstSize, group.FirstColor),
            new(group.SecondSize, group.SecondColor),
            new(group.ThirdSize, group.ThirdColor),
        ];
        foreach (var column in columns.OrderByDescending(column => column.Size))
        {
            if (_model.CrowdMaxLevel >= column.Size || nearPainter?.ContainsColor(column.Color) == true)
            {
                _model.CrowdMaxLevel += column.Size;
                return;
            }
        }
    }
}
