/*
 * Checks the gates and painters that a crowd runs through, from the bare arithmetic to whole rows
 * on a road. CrowdCourse lays out the signs, the bot keeps to a lane and so chooses which one is
 * touched, and the test plays on until the hero is past them. Taken gates are then told apart by
 * IsCollected, while the recorded events show how often something counted.
 */
using static Zorvelkan.Playtest.CrowdCourse;

namespace Zorvelkan.Tests;

public sealed class CrowdGateTests
{
    /// <summary>
    /// Division drops the remainder, so 7 / 2 gives 3, and can reach 0, which is also the answer
    /// for a divisor of 0. Subtraction stops at 1 instead. An unknown mode leaves the level as it
    /// was.
    /// </summary>
    [Theory]
    [InlineData(CrowdMultiplierMode.Multiply, 5, 3, 15)]
    [InlineData(CrowdMultiplierMode.Divide, 7, 2, 3)]
    [InlineData(CrowdMultiplierMode.Divide, 2, 3, 0)]
    [InlineData(CrowdMultiplierMode.Divide, 5, 0, 0)]
    [InlineData(CrowdMultiplierMode.Add, 4, 6, 10)]
    [InlineData(CrowdMultiplierMode.Subtract, 4, 6, 1)]
    [InlineData(CrowdMultiplierMode.Subtract, 4, 3, 1)]
    [InlineData((CrowdMultiplierMode)9, 4, 3, 4)]
    public void A_gate_works_out_the_new_crowd_level(CrowdMultiplierMode mode, int level, int value, int expected) =>
        Assert.Equal(expected, new CrowdMultiplierUtil().GetResult(level, mode, value));

    [Fact]
    public void Of_a_row_of_gates_the_one_run_through_counts_and_a_bad_one_shrinks_the_crowd()
    {
        using var game = new CrowdCourse()
            .Road(12,
                Gate(CrowdMultiplierMode.Add, 4, z: 6, x: -1),
                Gate(CrowdMultiplierMode.Multiply, 3, z: 6, x: 1),
                Gate(CrowdMultiplierMode.Divide, 2, z: 30, x: -1),
                Gate(CrowdMultiplierMode.Subtract, 9, z: 30, x: 1))
            .Start();
        var good = game.Record(CrowdEvents.GoodMultiplierCollected);
        var bad = game.Record(CrowdEvents.BadMultiplierCollected);
        var gates = game.Get<List<CrowdMultiplierView>>();
        game.Bot.Lane = -1;

        // The hero must be well past the row before the counts are read, so that a late second
        // touch would still show up.
        game.Bot.PlayUntil(() => game.Model.HeroPosition.Z > gates[0].Node.Position.Z + 6);
        // 1 + 4 = 5. Had the neighbour counted too, the level would have been multiplied by 3.
        Assert.Equal((5, 1, 0), (game.Model.CrowdLevel, good.Count, bad.Count));
        Assert.Equal([true, false], gates.Take(2).Select(gate => gate.IsCollected));

        game.Bot.PlayUntil(() => game.Model.HeroPosition.Z > gates[2].Node.Position.Z + 6);
        // 5 / 2 gives 2, and the good count stays at 1.
        Assert.Equal((2, 1, 1), (game.Model.CrowdLevel, good.Count, bad.Count));
    }

    /// <summary>The members that the bad sign kills die inside the good one beside it, which swings through them long after the cooldown.</summary>
    [Fact]
    public void Of_a_row_only_the_gate_taken_counts_for_the_members_that_it_kills_touch_nothing()
    {
        using var game = new CrowdCourse()
            .Road(8, Gate(CrowdMultiplierMode.Add, 12, z: 8))
            .Road(8, Gate(CrowdMultiplierMode.Multiply, 3, z: 8, x: -1), Gate(CrowdMultiplierMode.Subtract, 9, z: 8, x: 1))
            .Start();
        var levels = game.Record(CrowdEvents.LevelChanged);
        // The first gate only builds up the crowd; the slice leaves the row of two, multiply
        // first.
        var row = game.Get<List<CrowdMultiplierView>>()[1..];
        // Right of the middle, so the hero takes the subtracting gate while his crowd is wide
        // enough to reach towards the other.
        game.Bot.Lane = 0.5f;

        game.Bot.PlayUntil(() => game.Model.HeroPosition.Z > row[0].Node.Position.Z + 1);
        // Playing on gives the dying members time to touch the good gate, if they still could.
        game.Bot.Play(3);

        Assert.Equal([false, true], row.Select(gate => gate.IsCollected));
        // 1 + 12 = 13 and 13 - 9 = 4. A further entry would mean that the multiplying gate had
        // counted after all.
        Assert.Equal([13, 4], levels);
        Assert.Equal(4, game.Model.CrowdLevel);
    }

    [Fact]
    public void A_sliding_gate_turns_back_at_the_edge_of_the_road_and_every_gate_swings_in_step()
    {
        using var game = new CrowdCourse().Road(10, Gate(CrowdMultiplierMode.Add, 2, z: 20, x: 1.5f, speed: 2), Gate(CrowdMultiplierMode.Add, 3, z: 30)).Start();
        var (sliding, still) = (game.Get<List<CrowdMultiplierView>>()[0], game.Get<List<CrowdMultiplierView>>()[1]);
        var limit = game.Get<CrowdModeSettings>().MaxMoveOffsetX;

        // Positions are collected frame by frame because the turning point lies somewhere in the
        // middle of the run.
        var xs = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            xs.Add(sliding.Node.Position.X);
        }

        Assert.Equal(limit, xs.Max(), 0.001f);
        // Reaching the limit is not enough: the gate must also have come back by more than 1 with
        // its direction reversed.
        Assert.True(xs[^1] < limit - 1 && sliding.IsReversed, $"it ends at {xs[^1]}");
        Assert.Equal(0, still.Node.Position.X);
        Assert.Equal(sliding.Node.Rotation, still.Node.Rotation);
        // Two gates that never swing would have equal rotations as well, so this rules that out.
        Assert.NotEqual(Quaternion.Identity, still.Node.Rotation);
    }

    [Fact]
    public void A_restart_puts_taken_gates_back_where_they_were()
    {
        // A speed of 1 carries the gate away from 0.5, so finding it there after the restart means
        // that it was moved back.
        using var game = new CrowdCourse().Road(10, Gate(CrowdMultiplierMode.Add, 2, z: 8, x: 0.5f, speed: 1)).Start();
        var gate = game.Get<List<CrowdMultiplierView>>()[0];
        game.Bot.Lane = 0.6f;
        game.Bot.PlayUntil(() => gate.IsCollected);
        // Leaves time for the collected gate to change before the restart has to undo it.
        game.Run(1);

        game.Dispatch(LevelEvents.Restart);

        Assert.Equal((false, 0.5f, 1f), (gate.IsCollected, gate.Node.Position.X, gate._transform.LocalScale.X));
    }

    [Fact]
    public void Of_a_double_painter_the_half_run_through_first_paints_the_hero()
    {
        using var game = new CrowdCourse().Road(8, road => road.Painters.Add(Painter(ColorType.B, z: 10, second: ColorType.C))).Start();
        var painted = game.Record(GameEvents.PainterReached);
        var presets = game.Get<ColorUtil>();
        // Right of the middle, where the second colour is.
        game.Bot.Lane = 0.6f;

        var halves = game.Get<List<CrowdPainterView>>();
        game.Bot.PlayUntil(() => game.Model.HeroPosition.Z > halves[0].Node.Position.Z + 3);

        // The crowd passes close to both halves, yet only one may paint.
        Assert.Single(painted);
        Assert.Equal(presets.GetColorPreset(ColorType.C), game.Model.HeroColorPreset);
        // A double painter shows the half-size look on either side.
        Assert.Equal([halves[0].LookObject, halves[1].LookObject], halves.Select(half => half._halfSizeContainer));
        // Presets can be looked up by object too, and the half that was not used keeps its own
        // colour.
        Assert.Equal(presets.GetColorPreset(ColorType.B), presets.GetColorPreset(halves[0].LookObject));
    }
}
