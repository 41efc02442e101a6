namespace Zorvelkan.Tests;

public sealed class CrowdStageTests
{
    [Fact]
    public void Zones_come_in_order_each_deeper_than_the_crowd_runs_in_a_step_and_a_group_s_own_painter_comes_before_its_contact()
    {
        using var game = HeadlessGame.StartCrowd(1);
        var settings = game.Get<CrowdModeSettings>();
        var step = settings.RunningSpeedZ * game.Get<HeroSettings>().SpeedScale * Clock.FixedDeltaTime;
        var group = game.Get<List<CrowdColumnsView>>()[0];

        foreach (var zones in new[] { game.Get<CrowdWallView>().Colliders, group.Colliders })
        {
            var bounds = zones.Select(zone => zone.Bounds).ToList();
            Assert.All(bounds, zone => Assert.True(zone.Size.Z > step, $"a zone {zone.Size.Z} deep"));
            Assert.Equal(bounds.OrderBy(zone => zone.Min.Z), bounds);
        }

        var painter = game.Get<List<CrowdPainterView>>().Single(painter => painter.Node.Position.Z > group.Node.Position.Z);
        Assert.True(painter.Node.Position.Z < group.Colliders[1].Bounds.Min.Z);
    }
}
