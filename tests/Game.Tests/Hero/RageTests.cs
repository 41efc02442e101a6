/*
 * Switches rage on and off directly, without the bar or the button, and compares the hero and the
 * road before, during and after. One test covers speed, attraction, colours and the way back to
 * normal; the other covers the obstacles rage carries him through. Values needed for comparison
 * are taken before rage begins, because rage changes them.
 */
namespace Zorvelkan.Tests;

public sealed class RageTests
{
    [Fact]
    public void Rage_speeds_him_up_and_draws_in_every_mob_and_gem_and_its_end_gives_the_road_back()
    {
        // No row has anything in the middle lane, where the hero stays, so whatever he collects
        // must have been drawn to him. The first four rows hold one gem each, hence the 4 gems
        // expected below.
        using var game = new Course().Repeat("b.*.....c", 4).Add(LevelSegmentType.Painter).Repeat("b.......c", 16).Start(level: 1);
        var (model, body, settings) = (game.Model, game.Get<HeroView>()._renderer, game.Get<RageSettings>());
        var mobs = game.Get<List<MobView>>().ConvertAll(mob => (View: mob, Place: mob.Node.Position, Color: mob.ColorPreset));
        var ownMaterial = body.SharedMaterial;
        game.Bot.Lane = 0;
        game.Bot.Play(0.2f);
        var usualStep = model.HeroMovingDelta;

        game.SetRage(true);
        game.Bot.PlayUntil(() => model.MobsCollected >= 12);
        // Level and mob count agree only if mobs of either colour make him grow.
        Assert.Equal((model.MobsCollected, 4), (model.HeroLevel, model.GemsCollected));
        Assert.Equal(usualStep * settings.HeroSpeedMultiplier, model.HeroMovingDelta, 0.001f);
        Assert.Same(settings.RainbowMaterial, body.SharedMaterial);

        game.SetRage(false);
        Assert.Same(ownMaterial, body.SharedMaterial);
        Assert.All(mobs.Where(mob => !mob.View.IsCollapseMode), mob =>
        {
            // Mobs not yet caught must stand where they began. Those up to ExitColorDistance
            // ahead, and those behind him, where the difference is negative, take his colour; the
            // ones farther on get their own back.
            var isNear = mob.Place.Z - model.HeroPosition.Z <= settings.ExitColorDistance;
            Assert.Equal((mob.Place, isNear ? model.HeroColorPreset : mob.Color), (mob.View.Node.Position, mob.View.ColorPreset));
        });

        game.Step(2);
        // Right after rage he is slower than usual for a while, before the speed eases back.
        Assert.True(model.HeroMovingDelta < usualStep);

        // One long frame, as after a hitch, ends the easing.
        game.Step(frameTime: 2 * settings.SpeedDampingDuration);
        game.Step(2);
        Assert.Equal(usualStep, model.HeroMovingDelta);
    }

    [Fact]
    public void Rage_takes_him_past_an_obstacle_lava_and_a_wall_too_strong_for_him_which_still_costs_its_damage()
    {
        using var game = new Course().Empty().Obstacle(0).Road("...~~~...").Add(LevelSegmentType.Wall).Empty().Obstacle(0).Start(tune: content =>
        {
            // A full minute keeps rage from running out before the wall is passed.
            content.Get<RageSettings>().RageDuration = 60;
            content.Get<WallSettings>().WallMaxLevelDelta = -20;
        });
        var (model, wall, wind) = (game.Model, game.WaitFor<WallView>(), game.Get<WindView>()._windFx);
        game.Bot.Lane = 0;
        game.Bot.PlayUntil(LevelEvents.Started);
        // One level more than the wall takes: if the damage is charged in full, exactly 1 is left.
        model.HeroLevel = wall.Damage + 1;

        game.SetRage(true);
        game.Bot.PlayUntil(WallEvents.Passed);
        Assert.Equal((1, false, true), (model.HeroLevel, game.IsShown<ObstacleView>(), wind.IsPlaying));

        game.SetRage(false);
        // The second obstacle stops him, which proves that the protection went with the rage.
        game.Bot.PlayUntil(GameEvents.CollideObstacle);
        Assert.False(wind.IsPlaying);
    }
}
