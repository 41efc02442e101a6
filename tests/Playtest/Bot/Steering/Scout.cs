/*
 * Rebuilds the chart at each survey by adding up worth, positive where the hero should go and
 * negative where he should not, for Route to weigh afterwards. Things ahead pass through InSight,
 * which drops what is out of range or overlooked, and each Chart method then marks its own kind.
 * ChartGates also sets the colours that WorthOf judges mobs by, so it runs before the mobs and
 * turntables. Moving things are posed as they will be when the hero reaches each row, and then put
 * back.
 */
using Zorvelkan.Art;

namespace Zorvelkan.Playtest;

/// <summary>Looks down the road and charts what is to be had and what is to be avoided. Worth is counted in mobs.</summary>
internal sealed class Scout(Bot bot, Chart chart)
{
    private const float GemWorth = 0.25f;
    private const float KeyWorth = 2;
    private const float ShoesWorth = 2;
    private const float LavaWorthPerRow = -0.5f;
    private const float Decisive = 20;
    private const float QuarryWorth = 500;

    private const float ItemRadius = 0.25f;
    private const float Leeway = 0.15f;
    private const float PlatformReach = 5;
    private const float RowsBesideATurningMob = 3;
    private const float HazardLeeway = 0.6f;

    private readonly HeadlessGame _game = bot.Game;
    private readonly GameModel _model = bot.Game.Model;
    private readonly CapsuleCollider _body = bot.Game.Get<HeroView>().Node.Get<CapsuleCollider>()!;
    private readonly ObstaclesController _obstacles = bot.Game.Get<ObstaclesController>();
    private readonly RotatingCirclesController _turntables = bot.Game.Get<RotatingCirclesController>();
    /// <summary>
    /// One verdict for each thing, kept between surveys so that a thing does not flicker in and out
    /// of the plan.
    /// </summary>
    private readonly Dictionary<Component, bool> _noticed = [];
    private readonly RandomSource _luck = new(bot.Skill.Seed);
    /// <summary>
    /// Runs in order of Z and starts at negative infinity, so a search for the last change before a
    /// mob finds one.
    /// </summary>
    private List<(float Z, ColorPreset Color)> _colorChanges = [];

    private float Radius => _body.Radius * _model.HeroScale;

    /// <summary>Another attempt overlooks other things.</summary>
    public void Forget() => _noticed.Clear();

    public void Survey()
    {
        chart.Clear(_model.HeroPosition.Z, _model.IsCrowdMode ? Bound<CrowdModeSettings>().MaxMoveOffsetX : Bound<HeroSettings>().MaxMoveOffsetX);
        if (_model.IsCrowdMode)
            ChartCrowd();

        // This has to come before ChartMobs and ChartTurntables, whose WorthOf reads the colour
        // changes set here.
        ChartGates();
        ChartMobs();
        ChartTurntables();
        ChartItems();
        ChartLava();
        ChartEnemies();
        foreach (var obstacle in InSight(Bound<List<ObstacleView>>(), margin: WorldScale.ButtonDistance))
            ChartObstacle(obstacle);

        // This comes on top of the quarry's usual mark. Obstacles and enemies are left out because
        // their own methods already treat a quarry differently.
        if (bot.Quarry is { } quarry and not (ObstacleView or EnemyView))
            MarkItem(quarry.Node.Position, QuarryWorth);
    }

    private T Bound<T>() where T : class => _game.Context.Container.GetInstance<T>();

    /// <summary>
    /// The roll in Notices comes last, so a thing out of range uses up no luck. The quarry,
    /// obstacles, enemies and lava are never overlooked.
    /// </summary>
    private IEnumerable<T> InSight<T>(IEnumerable<T> things, float margin = 1) where T : Component => things.Where(thing =>
        thing.Node.ActiveInHierarchy && thing.Node.Position.Z >= chart.StartZ - margin && thing.Node.Position.Z <= chart.EndZ + margin
        && (thing == bot.Quarry || thing is ObstacleView or EnemyView or LavaColliderView || Notices(thing)));

    /// <summary>
    /// With a MissRate of 0.2, a roll of 0.15 overlooks the thing and a roll of 0.2 notices it;
    /// either way the answer stands until Forget.
    /// </summary>
    private bool Notices(Component thing) =>
        _noticed.TryGetValue(thing, out var isNoticed) ? isNoticed : _noticed[thing] = _luck.Value >= bot.Skill.MissRate;

    private void MarkItem(Vector3 position, float worth)
    {
        // With a radius of 0.3 the reach is 0.55. Good things are marked only within 0.4, so that
        // he surely touches them, and bad ones out to 0.7, so that he surely misses.
        var (row, reach) = (chart.RowOf(position.Z), Radius + ItemRadius);
        if (worth > 0)
        {
            chart.Mark(row, position.X, reach - Leeway, worth);
            return;
        }

        // A swerve just before or after it would brush it too.
        chart.Mark(row, position.X, reach + Leeway, worth);
        // The item's own row is among these, so at its centre a worth of -1 comes to -1.1 there.
        foreach (var near in chart.RowsBetween(position.Z - reach, position.Z + reach))
            chart.Mark(near, position.X, reach, worth / 10);
    }

    /// <summary>
    /// The band is centred on the steering range and ends a body and an item short of the middle,
    /// so straddling the line earns nothing. It begins before z to have him across in time.
    /// </summary>
    private void MarkSide(float z, float side, float worth)
    {
        foreach (var row in chart.RowsBetween(z - Radius - 1, z + 1))
            chart.Mark(row, MathF.Sign(side) * WorldScale.SteeringRange, WorldScale.SteeringRange - Radius - ItemRadius, worth);
    }

    /// <summary>Of two gates it takes the one whose colour has more mobs before the next gate.</summary>
    private void ChartGates()
    {
        // Single painters and pairs of doors become one list in order of Z, as arrays of one or
        // two. Gates already passed are dropped, since the hero's present colour accounts for
        // them.
        var gates = Bound<List<PainterView>>().Select(gate => new[] { gate })
            .Concat(Bound<List<PainterDoorsView>>().Select(doors => new[] { doors._leftPainter, doors._rightPainter }))
            .Select(choice => (choice[0].Node.Position.Z, Choice: choice))
            .Where(gate => gate.Z > chart.StartZ)
            .OrderBy(gate => gate.Z)
            .ToList();

        _colorChanges = [(float.NegativeInfinity, _model.HeroColorPreset)];
        foreach (var (index, (z, choice)) in gates.TakeWhile(gate => gate.Z < chart.EndZ).Index())
        {
            // The next gate may lie beyond the chart, which is why the list is cut only in the
            // loop and not when it is built.
            var nextZ = index + 1 < gates.Count ? gates[index + 1].Z : float.PositiveInfinity;
            // On a tie MaxBy keeps the first, which is the left painter.
            var best = choice.FirstOrDefault(gate => gate == bot.Quarry) ?? choice.MaxBy(gate => CountRows(gate._preset, z, nextZ))!;
            _colorChanges.Add((z, best._preset));
            // A lone gate leaves nothing to choose, so only its colour is recorded.
            if (choice.Length > 1)
                MarkSide(z, best.Node.Position.X, Decisive);
        }
    }

    /// <summary>On a crowd level: the best sign of each row, and before columns the lane whose column it can push or join.</summary>
    private void ChartCrowd()
    {
        var gates = Bound<CrowdMultiplierUtil>();
        // Gates whose Z rounds to the same multiple of SideBySideGatesZ are rivals in one row.
        var rows = InSight(Bound<List<CrowdMultiplierView>>()).Where(gate => !gate.IsCollected)
            .GroupBy(gate => MathF.Round(gate.Node.Position.Z / CrowdMultiplierUtil.SideBySideGatesZ));
        foreach (var row in rows)
        {
            var best = row.MaxBy(gate => gates.GetResult(_model.CrowdLevel, gate.Mode, gate.Value))!;
            foreach (var gate in row)
            {
                // The best sign's band shrinks by the body and the leeway while the others grow by
                // as much. With a half panel of 1 and a radius of 0.3 that is 0.55 against 1.45,
                // so he goes through one sign without grazing its neighbour.
                var reach = CrowdSigns.GatePanelSize.X / 2 + (gate == best ? -Radius - Leeway : Radius + Leeway);
                foreach (var near in chart.RowsBetween(gate.Node.Position.Z - 1, gate.Node.Position.Z + 0.5f))
                    chart.Mark(near, gate.Node.Position.X, reach, gate == best ? Decisive : -Decisive);
            }
        }

        var settings = Bound<CrowdModeSettings>();
        foreach (var group in InSight(Bound<List<CrowdColumnsView>>(), margin: 4))
        {
            // The group's own painter, which stands after the lanes are chosen, gives the crowd its colour there.
            var painterZ = group.Node.Position.Z + settings.ColumnsPainterOffsetZ;
            // Without a painter at that spot the colour is null, no lane matches it, and size
            // alone decides.
            var color = Bound<List<CrowdPainterView>>().Find(painter => MathF.Abs(painter.Node.Position.Z - painterZ) < 0.01f)?.Color;
            (float X, int Size, ColorType Color)[] lanes =
            [
                (-settings.ColumnWidth, group.FirstSize, group.FirstColor),
                (0, group.SecondSize, group.SecondColor),
                (settings.ColumnWidth, group.ThirdSize, group.ThirdColor),
            ];
            // For a crowd of 10, a column of 12 in its colour gains 12, one of 8 in another colour
            // gains 8, and one of 12 in another colour loses 12.
            float Gain((float X, int Size, ColorType Color) lane) =>
                lane.Color == color ? lane.Size : lane.Size <= _model.CrowdLevel ? lane.Size : -lane.Size;
            var best = lanes.MaxBy(Gain);
            var zone = group.Colliders[0].Node.Position.Z;
            foreach (var near in chart.RowsBetween(zone - 3, zone + 1))
            {
                foreach (var lane in lanes)
                    chart.Mark(near, lane.X, settings.ColumnWidth / 2, lane == best ? Decisive : -Decisive);
            }
        }
    }

    /// <summary>
    /// Mobs side by side count once, since he can take only one lane of a row: two abreast and one
    /// further on make 2. RowOf is not clamped, so mobs beyond the chart count too.
    /// </summary>
    private int CountRows(ColorPreset color, float fromZ, float toZ) => Bound<List<MobView>>()
        .Where(mob => mob._initialColorPreset == color && mob.Node.Position.Z > fromZ && mob.Node.Position.Z < toZ)
        .DistinctBy(mob => chart.RowOf(mob.Node.Position.Z))
        .Count();

    /// <summary>
    /// With changes at negative infinity and at Z 20, a mob at 15 is judged by the first colour and
    /// one at 25 by the second. StaysSmall turns the sign round, so that his own mobs are the ones
    /// to avoid.
    /// </summary>
    private float WorthOf(MobView mob)
    {
        var isOwn = _model.IsRageMode || mob.ColorPreset == _colorChanges.Last(change => change.Z < mob.Node.Position.Z).Color;
        return isOwn != bot.StaysSmall ? 1 : -1;
    }

    private void ChartMobs()
    {
        foreach (var mob in InSight(Bound<List<MobView>>()))
        {
            // Mobs on a turntable will have moved by the time he arrives, so ChartTurntables
            // charts them instead.
            if (!mob.IsCollapseMode && mob.Node.GetInParents<RotatingCircleView>() == null)
                MarkItem(mob.Node.Position, WorthOf(mob));
        }
    }

    private void ChartTurntables()
    {
        foreach (var (index, turntable) in Bound<List<RotatingCircleView>>().Index())
        {
            var rows = chart.RowsBetween(turntable.PositionZ - PlatformReach, turntable.PositionZ + PlatformReach).ToList();
            if (rows.Count == 0)
                continue;

            // Notices is asked only once the turntable reaches the chart, and the list is made
            // once so that each row looks at the same mobs.
            var mobs = turntable.MobsContainer.GetAllInChildren<MobView>().FindAll(mob => !mob.IsCollapseMode && Notices(mob));
            var rotation = turntable.CircleTransform.LocalRotation;
            foreach (var row in rows)
            {
                // Turn sets the circle as it will be with the hero at this row, so the mobs'
                // positions must be read after it.
                _turntables.Turn(index, chart.ZOf(row));
                // At a reach of 0.55 a still mob falls within two or three rows, 0.5 apart;
                // sharing its worth by 3 keeps the total near that of one mob.
                foreach (var mob in mobs.Where(mob => MathF.Abs(mob.Node.Position.Z - chart.ZOf(row)) < Radius + ItemRadius))
                    chart.Mark(row, mob.Node.Position.X, Radius + ItemRadius, WorthOf(mob) / RowsBesideATurningMob);
            }

            // The turning was done on the live circle, so the game must get its own rotation back.
            turntable.CircleTransform.LocalRotation = rotation;
        }
    }

    private void ChartItems()
    {
        foreach (var gem in InSight(Bound<List<GemView>>()).Where(gem => !gem.IsCollected))
            MarkItem(gem.Node.Position, GemWorth);
        foreach (var key in InSight(Bound<List<KeyView>>()).Where(key => !key.IsCollected))
            MarkItem(key.Node.Position, KeyWorth);
        // The single view is wrapped in a list so that InSight's checks of range and notice apply
        // to it as well.
        foreach (var shoes in InSight([Bound<SkinTeasingView>()]))
            MarkItem(shoes.Node.Position, ShoesWorth);
        foreach (var runner in InSight(Bound<List<SmashingRaceMobView>>()).Where(runner => !runner.IsDead))
            MarkItem(runner.Node.Position, 1);
    }

    private void ChartLava()
    {
        foreach (var pit in InSight(Bound<List<LavaColliderView>>(), margin: PlatformReach).Select(lava => lava._collider.Bounds))
        {
            // The cost builds up with each row crossed, so a long pit deters more than a short
            // one, and enough mobs can still outweigh it.
            foreach (var row in chart.RowsBetween(pit.Min.Z - Radius, pit.Max.Z + Radius))
                chart.Mark(row, pit.Center.X, pit.Extents.X + Radius + Leeway, LavaWorthPerRow);
        }
    }

    /// <summary>The side that he is on as the charge begins picks his opponent.</summary>
    private void ChartEnemies()
    {
        // The choice falls this far before the enemies, so the wider margin keeps a pair that
        // stands past the chart's end while its trigger point is still on it.
        var distance = Bound<EnemiesSettings>().TriggerDistance;
        foreach (var pair in InSight(Bound<List<EnemyView>>(), margin: distance).GroupBy(enemy => enemy.Node.Position.Z))
        {
            // The quarry comes first, and otherwise the opponent of the lowest level.
            var opponent = pair.FirstOrDefault(enemy => enemy == bot.Quarry) ?? pair.MinBy(enemy => enemy.Level)!;
            MarkSide(pair.Key - distance, opponent.Node.Position.X, Decisive);
        }
    }

    private void ChartObstacle(ObstacleView obstacle)
    {
        var isQuarry = obstacle == bot.Quarry;
        if (obstacle._buttonTrigger is { } button)
        {
            // For a quarry the signs are reversed: its button is shunned and its hazards attract.
            // Otherwise the button is the goal and the hazards are not charted.
            MarkItem(button.Node.Position, isQuarry ? -QuarryWorth : Decisive);
            if (!isQuarry)
                return;
        }

        // Taken before the first Pose, and disposed on every way out of the method, so the
        // obstacle ends as it stood.
        using var keeper = new PoseKeeper(obstacle.Node);
        var hazards = obstacle._triggers.SelectMany(trigger => trigger.Node.GetAllInChildren<ConvexCollider>()).ToList();
        foreach (var row in chart.RowsBetween(obstacle.Node.Position.Z - PlatformReach, obstacle.Node.Position.Z + PlatformReach))
        {
            _obstacles.Pose(obstacle, chart.ZOf(row));
            for (var lane = 0; lane < Chart.Lanes; lane++)
            {
                // It rises smoothly, so that a narrow gap is taken through its middle.
                var danger = 1 - Clearance(hazards, chart.XOf(lane), chart.ZOf(row)) / HazardLeeway;
                if (danger > 0)
                    chart[row, lane] += (isQuarry ? Decisive : -Decisive) * danger * danger * danger;
            }
        }
    }

    /// <summary>The gap that there would be between the nearest hazard and the hero standing there.</summary>
    private float Clearance(List<ConvexCollider> hazards, float x, float z)
    {
        var (radius, height, nearest) = (Radius, _body.Height * _model.HeroScale, float.PositiveInfinity);
        foreach (var hazard in hazards)
        {
            // The body is tried as a stack of spheres one radius apart, the top one held below the
            // head: a radius of 0.3 and a height of 1 give 0.3, 0.6 and 0.7.
            for (var y = radius; y < height; y += radius)
                nearest = MathF.Min(nearest, hazard.DistanceTo(new Vector3(x, MathF.Min(y, height - radius), z)));
        }

        return nearest - radius;
    }
}
