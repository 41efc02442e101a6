/*
 * Loads campaign levels and small custom courses and checks what gets built, mostly without
 * playing them. A level is loaded by setting the model's counter and dispatching the load event,
 * after which views, meshes and model values are read back. Some tests sweep many counters for
 * rules that each level must keep; others compare exact numbers for one course or generated mesh.
 * The mesh tests reduce geometry to rounded extents, so that a simpler copy can be compared with
 * its detailed source.
 */
using LevelEditor.Services;

namespace Zorvelkan.Tests;

public sealed class LevelBuilderTests
{
    [Fact]
    public void A_counter_builds_the_same_level_whatever_was_built_before()
    {
        var counters = Enumerable.Range(0, 61).ToArray();
        using var game = HeadlessGame.Start();

        var inOrder = counters.ToDictionary(counter => counter, Build);
        game.Relaunch();

        // Going backwards gives each counter a different predecessor: 30 was first built after 29
        // and is now built after 31. Anything left over from the level before would show up as a
        // difference.
        foreach (var counter in counters.Reverse())
            Assert.Equal(inOrder[counter], Build(counter));

        List<string> Build(int counter)
        {
            // The counter has to be in the model before the load event, which carries no level of
            // its own.
            game.Model.Level = counter;
            game.Dispatch(LevelEvents.Load);
            game.Step();
            game.ThrowOnErrors();
            return
            [
                .. game.Get<List<PathSegmentView>>().Select(piece => $"{piece.Node.Name} {piece.Node.Position}"),
                .. game.Get<List<MobView>>().Select(mob => $"{mob.ColorPreset.BodyColor} {mob.Node.LocalPosition}"),
                .. game.Get<List<ObstacleView>>().Select(obstacle => $"{obstacle.Type} {obstacle.Node.Position}"),
                .. game.Get<List<WallView>>().Select(wall => $"{wall.Level} {wall.Bricks.Count}"),
                $"{game.Get<List<KeyView>>().Single().Node.Position} {game.Model.GemsInLevel} {game.All<GemView>().Count}",
            ];
        }
    }

    [Fact]
    public void No_authored_level_makes_mobs_or_gems_as_it_loads()
    {
        using var game = HeadlessGame.Start();
        var (levels, data) = (game.Get<LevelUtil>(), game.Get<LevelsData>());
        // The count includes inactive objects, so pooled mobs and gems are in it. If it stays the
        // same after a load, the level was filled from what existed at the start.
        var madeAtStart = Made();

        for (var counter = 0; counter < 61; counter++)
        {
            var type = levels.GetLevelType(counter);
            // A number at or past the total for its type has no authored level, so that counter is
            // skipped.
            if (levels.GetLevelNumber(counter, type) >= data.GetTotalLevels(type))
                continue;

            game.Model.Level = counter;
            game.Dispatch(LevelEvents.Load);
            Assert.Equal(madeAtStart, Made());
        }

        (int Mobs, int Gems) Made() => (SceneLoader.FindAll<MobView>(includeInactive: true).Count, SceneLoader.FindAll<GemView>(includeInactive: true).Count);
    }

    [Fact]
    public void Walls_and_the_boss_are_sized_by_what_the_road_lets_the_hero_collect()
    {
        // Seven rows of his colour, one of them with two mobs, and a turntable worth two.
        var course = new Course().Road("..a...a..", "..b...c..").Mobs(6).Add(LevelSegmentType.RotatingCircle).Add(LevelSegmentType.Wall);
        using var game = course.Start(tune: content =>
        {
            (content.Get<WallSettings>().WallMaxLevelDelta, content.Get<WallSettings>().WallAffectPercent) = (1, 0.25f);
            Array.ForEach(content.Levels.DifficultyData, row => row._bossLevelDelta = 3);
        });

        var wall = game.WaitFor<WallView>();
        Assert.Equal((8, 2), (wall.Level, wall.Damage));
        // The row with two mobs of his colour counts once, which with the six further rows makes
        // 7. The boss then stands at 7 - 3 = 4.
        Assert.Equal((7, 7, 4), (game.Model.MaxMobsInLevel, game.Model.HeroMaxLevel, game.Model.BossLevel));
    }

    [Fact]
    public void The_merged_path_carries_a_rougher_copy_with_the_same_pieces_in_the_same_places()
    {
        using var game = new Course().Road(RoadProfileType.Slide, RoadType.Unknown, "....a....", "....a....")
            .Add(LevelSegmentType.Enemies).Road("....a....").Add(LevelSegmentType.Wall).Start();
        var path = game.All<PathView>().Single()._meshRenderer.Mesh!;
        var rough = path.Simpler!;

        // The copy must save more than a fifth: for 1000 triangles it may have at most 799.
        Assert.True(rough.TriangleCount < path.TriangleCount * 0.8f, $"{rough.TriangleCount} of {path.TriangleCount}");
        for (var submesh = 0; submesh < path.Submeshes.Length; submesh++)
        {
            // Piece ends are running totals of indices, so the last one must equal the length of
            // the submesh, with nothing left outside the pieces.
            Assert.Equal(path.Submeshes[submesh].Length, path.PieceEnds[submesh][^1]);
            Assert.Equal(Lengths(path, submesh), Lengths(rough, submesh));
        }

        // Where each piece begins and ends along the path, to a tenth of a unit.
        static (int, int)[] Lengths(Mesh mesh, int submesh)
        {
            // A piece runs from the previous end to its own: ends of 6, 6 and 12 give the runs 0
            // to 6, an empty one and 6 to 12. Empty runs are dropped because Min and Max throw on
            // an empty array. A z of 3.14 becomes 31.
            var (ends, indices) = (mesh.PieceEnds[submesh], mesh.Submeshes[submesh]);
            return [.. ends.Select((end, piece) => indices[(piece == 0 ? 0 : ends[piece - 1])..end])
                .Where(run => run.Length > 0)
                .Select(run => run.Select(index => mesh.Positions[index].Z).ToArray())
                .Select(zs => ((int)MathF.Round(zs.Min() * 10), (int)MathF.Round(zs.Max() * 10)))];
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void A_standing_wall_casts_its_shadow_from_one_long_brick_for_each_row_that_spans_just_its_bricks(int rows)
    {
        using var game = HeadlessGame.Start();
        var wall = game.Get<WallBuilder>().GetStaticMesh(rows);
        var caster = wall.ShadowCaster!;

        // One brick's worth of triangles for each row shows that the caster does not repeat the
        // single bricks of the wall.
        Assert.Equal(rows * game.Get<WallSettings>().BrickMesh.TriangleCount, caster.TriangleCount);
        Assert.Equal(wall.Bounds, caster.Bounds);
        // Rows takes the vertices within 0.2 of a row's middle height. In a wall of six rows and
        // height 6, row 2 has its middle at 2.5. Both meshes are sliced by the wall's bounds,
        // which the line above has shown to be equal.
        Assert.Equal(Rows(wall), Rows(caster));

        // Each row's reach along x, from the bottom up, to a hundredth of a unit.
        (int, int)[] Rows(Mesh mesh) =>
        [
            .. Enumerable.Range(0, rows)
                .Select(row => mesh.Positions.Where(position => MathF.Abs(position.Y - (row + 0.5f) * wall.Bounds.Size.Y / rows) < 0.2f).ToArray())
                .Select(inside => ((int)MathF.Round(inside.Min(p => p.X) * 100), (int)MathF.Round(inside.Max(p => p.X) * 100))),
        ];
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void A_level_without_mobs_leaves_nothing_to_divide_by_zero(int level)
    {
        // The road holds a gem and no mobs, so the largest number of mobs is zero, yet both levels
        // must come out as 1.
        using var game = new Course().Road("....*....").Start(level);

        Assert.Equal((1, 1), (game.Model.HeroMaxLevel, game.Model.HeroTargetLevel));
    }

    [Fact]
    public void Mobs_stand_on_the_surface_of_a_fork()
    {
        using var game = new Course().Road(RoadProfileType.LeftHalf, RoadType.Unknown, ".........", ".........", ".a.....b.", "....*....").Start();

        var heights = game.Get<List<MobView>>().Select(mob => MathF.Round(mob.Node.Position.Y, 2));
        // The mob in column 1 stands on the raised left half and the one in column 7 on the
        // ground, in the order in which the row lists them.
        Assert.Equal([Art.WorldScale.ForkHeight, 0], heights);
    }

    [Fact]
    public void Every_kind_of_obstacle_turns_up_in_the_campaign()
    {
        using var game = HeadlessGame.Start();
        var kinds = new HashSet<int>();

        // Stops as soon as each kind has been seen, or fails below if 150 levels do not bring them
        // all.
        for (game.Model.Level = 0; game.Model.Level < 150 && kinds.Count < ObstaclesSettings.Kinds; game.Model.Level++)
        {
            game.Dispatch(LevelEvents.Load);
            kinds.UnionWith(game.Get<List<ObstacleView>>().Select(obstacle => obstacle.Type));
        }

        Assert.Equal(Enumerable.Range(0, ObstaclesSettings.Kinds), kinds.Order());
    }

    [Fact]
    public void Every_level_has_mobs_enough_for_rage_and_no_trigger_that_the_hero_could_step_over()
    {
        using var game = HeadlessGame.Start();
        var (model, rage) = (game.Model, game.Get<RageSettings>());
        // The larger of the two speed boosts gives the fastest he can run, the worst case for
        // stepping over a trigger.
        var boost = MathF.Max(rage.HeroSpeedMultiplier, game.Get<SmashingRaceSettings>().HeroSpeedMultiplier) * game.Get<HeroSettings>().SpeedScale;

        for (model.Level = 0; model.Level < 72; model.Level++)
        {
            game.Dispatch(LevelEvents.Load);
            // This is the distance covered in one physics step. At speed 10, boost 2 and a step of
            // 0.02 it is 0.4, so a trigger 0.4 deep or less could lie wholly between two
            // positions.
            var step = model.HeroSpeed * boost * Clock.DefaultFixedDeltaTime;
            var boxes = game.All<BoxCollider>().Where(box => box is { IsTrigger: true, Enabled: true });

            // Gem rush levels are exempt. Elsewhere the mobs must exceed the rage minimum, as
            // merely reaching it is not enough.
            Assert.True(model.IsGemRushMode || model.MaxMobsInLevel > rage.MinMobsForRageCollect, $"Counter {model.Level} has too few mobs.");
            Assert.Empty(boxes.Where(box => box.Bounds.Size.Z <= step).Select(box => $"{box.Node.Name} on counter {model.Level}"));
        }
    }

    [Fact]
    public void A_lava_pit_has_walls_round_its_rim_only_and_they_face_inwards()
    {
        var generator = new EditorLavaMeshGenerator();
        var mesh = new Mesh("Lava");

        generator.Generate(mesh, new[,] { { true }, { true } }, stepX: 2, stepY: 1, stepZ: 4, offsetZ: 0);

        // Two adjoining cells, each 2 wide and 4 long, make a pit 4 by 4 and 1 deep around the
        // origin. Forty vertices are ten quads, six of them for the outer edges; a wall between
        // the cells would add more.
        Assert.Equal((40, new Vector3(-2, -1, -2), new Vector3(2, 0, 2)), (mesh.VertexCount, mesh.Bounds.Min, mesh.Bounds.Max));
        Assert.All(mesh.Submeshes[0], index => Assert.Equal(Vector3.UnitY, mesh.Normals[index]));
        // The pit is centred on the origin, so a normal facing inwards points against its vertex's
        // position: at x = -2 the normal +X gives -2.
        Assert.All(mesh.Submeshes[2], index => Assert.True(Vector3.Dot(mesh.Normals[index], mesh.Positions[index]) < 0));

        generator.WeldVertices(mesh, precision: 0.001f);
        // Welding merges eight vertices that coincide but keeps all 20 triangles, two for each
        // quad.
        Assert.Equal((32, 20), (mesh.VertexCount, mesh.TriangleCount));
    }
}
