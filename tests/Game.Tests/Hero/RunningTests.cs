/*
 * Covers the run itself: starting on a tap, steering by drag, forks in the road, growing and
 * shrinking by colour, and trick guides. Simulated touches drive the first two tests and the bot's
 * lane the others. Positions and levels are read from the model, while turn, scale and colour come
 * from HeroView.
 */
using Zorvelkan.Art;

namespace Zorvelkan.Tests;

public sealed class RunningTests
{
    [Fact]
    public void The_first_tap_starts_the_run_and_later_ones_do_not()
    {
        using var game = new Course().Empty(16).Start(level: 0);
        var (starts, steps) = (game.Record(LevelEvents.Started), game.Record(HeroEvents.FootStep));
        game.Run(1);
        // A second without a touch must not move him, so the distance measured later comes from
        // the tap alone.
        Assert.Equal(0, game.Model.HeroPosition.Z);

        game.Tap(Finger.RestingPlace);
        game.Tap(Finger.RestingPlace);
        game.Run(2);

        Assert.Single(starts);
        Assert.NotEmpty(steps);
        // The distance is divided by the two seconds of running, so the range is a speed: 18
        // units, for instance, would give 9.
        Assert.InRange(game.Model.HeroPosition.Z / 2, 8, 10);
    }

    [Fact]
    public void He_follows_a_drag_at_once_stops_when_the_finger_lifts_and_keeps_to_the_road()
    {
        using var game = new Course().Empty(16).Start(level: 0);
        var (model, toTheRight) = (game.Model, Vector2.UnitX * Screen.Width);
        // A finger held still starts the run but must not steer, hence X near 0 after a second.
        game.Press(Finger.RestingPlace);
        game.Run(1);
        Assert.Equal(0, model.HeroPosition.X, 0.1f);

        game.MoveTo(Finger.RestingPlace + 0.3f * toTheRight);
        // Three frames are enough for a visible shift, and he turns towards the drag while it
        // lasts.
        game.Step(3);
        Assert.True(model.HeroPosition.X > 0.5f);
        Assert.InRange(game.Get<HeroView>().GetRotationY(), 5, 45);

        game.Release();
        var leftAt = model.HeroPosition.X;
        game.Run(0.5f);
        Assert.Equal(leftAt, model.HeroPosition.X, 0.001f);

        // The new touch begins far from the old one, then sweeps 2.45 screen widths to the left.
        // That is more than the road can offer, so he must end at the limit of the steering range.
        game.Press(Finger.RestingPlace + 0.45f * toTheRight);
        game.MoveTo(Finger.RestingPlace - 2 * toTheRight);
        game.Run(1);
        Assert.Equal(-WorldScale.SteeringRange, model.HeroPosition.X, 0.01f);
    }

    [Fact]
    public void On_a_fork_he_keeps_to_his_side_and_stands_on_its_surface()
    {
        using var game = new Course().Empty().Road(RoadProfileType.LeftHalf, RoadType.Unknown, [.. Enumerable.Repeat("*........", 10)]).Start();
        var fork = game.Model.RoadPositions.Single(road => road.HasHeightDifference);

        game.Bot.Lane = -1.5f;
        game.Bot.PlayUntil(() => game.Model.HeroPosition.Z > fork.StartZ);
        // He is already on the left branch when the bot steers right. Half-way along the fork he
        // must still be in the middle of the left side, its offset scaled by his size, and stand
        // at the height of the raised surface.
        game.Bot.Lane = 1.5f;
        game.Bot.PlayUntil(() => game.Model.HeroPosition.Z > (fork.StartZ + fork.EndZ) / 2);

        var hero = game.Get<HeroView>().Position;
        Assert.Equal(-RoadPositionData.OffsetX * game.Model.HeroScale, hero.X, 0.01f);
        Assert.Equal(WorldScale.ForkHeight, hero.Y, 0.05f);
    }

    [Fact]
    public void His_own_colour_grows_him_others_shrink_him_and_a_gate_changes_which_is_which()
    {
        // He begins in colour a. The b mob cannot take him below 0, two of his own bring him to 2,
        // and the c mob costs one. After the gate has changed his colour, the last mob counts as
        // his again: 0, 1, 2, 1, 2, with three mobs collected.
        using var game = new Course().Road("....b....", "....a....", "....a....", "....c....").Add(LevelSegmentType.Painter).Mobs(1).Start(level: 1);
        var (model, hero) = (game.Model, game.Get<HeroView>());
        var (startColor, startScale) = (model.HeroColorPreset, hero.Scale);
        game.Bot.Lane = 0;

        // ToList plays the course here and now. A lazy query would run only when the levels are
        // compared, after the pause below.
        var levels = Enumerable.Range(0, 5).Select(_ =>
        {
            game.Bot.PlayUntil(GameEvents.MobCollected);
            return model.HeroLevel;
        }).ToList();
        game.Run(0.3f);

        Assert.Equal([0, 1, 2, 1, 2], levels);
        Assert.Equal(3, model.MobsCollected);
        Assert.True(hero.Scale > startScale);
        Assert.NotEqual(startColor, model.HeroColorPreset);
        Assert.Equal(model.HeroColorPreset.BodyColor, hero._renderer.Material.Color);

        // The restart must undo the gate as well as the growth, so colour and scale are compared
        // with the values noted at the start.
        game.Dispatch(LevelEvents.Restart);
        Assert.Equal((HeroState.Idle, 0, startScale, Vector3.Zero), (model.HeroState, model.HeroLevel, hero.Scale, model.HeroPosition));
        Assert.Equal(startColor.BodyColor, hero._renderer.Material.Color);
    }

    [Theory]
    [InlineData(6, 0)]
    [InlineData(7, 1)]
    public void A_trick_guide_comes_before_its_place_on_the_first_attempt_alone(int counter, int guide)
    {
        using var game = new Course().Empty(30).Start(counter);
        var (model, guides) = (game.Model, game.Record(GameEvents.TrickGuide));

        game.Bot.PlayUntilShown<TrickGuidePopupView>();
        // The popup comes GuideDistance ahead of the place, give or take one unit.
        Assert.Equal(model.GuidePosition1 - model.GuideDistance, model.HeroPosition.Z, 1f);

        // The place is passed twice, before and after a restart. The record covers both attempts,
        // so a single entry means that the second one stayed silent.
        game.Bot.PlayUntil(() => model.HeroPosition.Z > model.GuidePosition1);
        game.Dispatch(LevelEvents.Restart);
        game.Bot.PlayUntil(() => model.HeroPosition.Z > model.GuidePosition1);
        Assert.Equal([guide], guides);
    }
}
