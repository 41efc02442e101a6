/*
 * Checks on an empty road that a push takes the steering from the finger: after PushingPrepare the
 * hero goes to x 1.5 despite a drag to the left, and after PushingStop the same finger, still
 * down, moves him left again.
 */
namespace Zorvelkan.Tests;

public sealed class CrowdHeroTests
{
    [Fact]
    public void A_push_steers_the_hero_into_its_lane_and_the_finger_gets_him_back_when_it_is_decided()
    {
        using var game = new Course().Empty(8).Start(level: 0);
        var model = game.Model;
        game.Tap(Finger.RestingPlace);
        game.Run(0.5f);

        game.Dispatch(CrowdEvents.PushingPrepare, 1.5f);
        game.Press(Finger.RestingPlace);
        game.MoveTo(Finger.RestingPlace - (0.3f * Vector2.UnitX * Screen.Width));
        game.Run(1);
        Assert.Equal(1.5f, model.HeroTargetX);
        Assert.Equal(1.5f, model.HeroPosition.X, 0.05f);

        game.Dispatch(CrowdEvents.PushingStop, true);
        game.MoveTo(Finger.RestingPlace - (0.6f * Vector2.UnitX * Screen.Width));
        game.Run(0.5f);
        game.Release();
        Assert.True(model.HeroPosition.X < 1);
    }
}
