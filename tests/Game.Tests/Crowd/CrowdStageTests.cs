/*
 * Holds a crowd level's geometry to the speed at which the crowd crosses it. One started game
 * supplies the zones, the painter and the settings, so a change to running speed, speed scale,
 * merge delay or zone placement can fail it.
 */
namespace Zorvelkan.Tests;

public sealed class CrowdStageTests
{
    [Fact]
    public void Zones_lie_in_order_deeper_than_a_step_with_a_group_s_painter_before_its_contact_and_time_for_a_merge()
    {
        using var game = HeadlessGame.StartCrowd(1);
        var settings = game.Get<CrowdModeSettings>();
        // The distance run in one fixed step; a shallower zone could lie wholly between two
        // successive positions.
        var step = settings.RunningSpeedZ * game.Get<HeroSettings>().SpeedScale * Clock.FixedDeltaTime;
        var group = game.Get<List<CrowdColumnsView>>()[0];

        foreach (var zones in new[] { game.Get<CrowdWallView>().Colliders, group.Colliders })
        {
            var bounds = zones.Select(zone => zone.Bounds).ToList();
            Assert.All(bounds, zone => Assert.True(zone.Size.Z > step, $"a zone {zone.Size.Z} deep"));
            Assert.Equal(bounds.OrderBy(zone => zone.Min.Z), bounds);
        }

        // Single also demands that exactly one painter lies beyond the group's origin.
        var painter = game.Get<List<CrowdPainterView>>().Single(painter => painter.Node.Position.Z > group.Node.Position.Z);
        Assert.True(painter.Node.Position.Z < group.Colliders[1].Bounds.Min.Z);

        // A merge must be done before the crowd, at its fastest, reaches the zone that judges it.
        var fastest = settings.RunningSpeedZ * game.Get<HeroSettings>().SpeedScale * GameplayContext.FastestHeroSpeed;
        // Free distance between the two zones divided by speed gives the time left for merging.
        Assert.True(settings.CrowdMergeDelay < (group.Colliders[2].Bounds.Min.Z - group.Colliders[1].Bounds.Max.Z) / fastest);
    }
}
