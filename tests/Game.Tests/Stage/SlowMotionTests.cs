/*
 * Plays one slow-motion preset in a headless game and reads the global Clock, to see that the time
 * scale and the physics step change together and come back together, whether the preset runs its
 * course or a level event cuts it short.
 */
namespace Zorvelkan.Tests;

public sealed class SlowMotionTests
{
    private static readonly SlowMoPreset Dip = new()
    {
        IsPhycicsScaled = true,
        TimeScale = 0.2f,
        FadeInTime = 0.2f,
        IdleTime = 1,
        FadeOutTime = 0.2f,
    };

    [Fact]
    public void A_dip_lasts_its_real_time_and_ends_at_full_speed()
    {
        using var game = HeadlessGame.Start();

        game.Get<SlowMoController>().StartSlowMo(Dip);
        // The dip takes 0.2 + 1 + 0.2 = 1.4 s, so 1.1 s falls in its idle stretch and 1.6 s lies
        // past its end.
        game.Run(1.1f);
        Assert.Equal(0.2f, Clock.TimeScale, 1e-5f);
        Assert.Equal(0.2f / 60, Clock.FixedDeltaTime, 1e-6f);

        game.Run(0.5f);
        Assert.Equal((1, Clock.DefaultFixedDeltaTime), (Clock.TimeScale, Clock.FixedDeltaTime));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_the_level_restores_time_and_the_physics_step_at_once(bool isRestart)
    {
        using var game = HeadlessGame.Start();
        game.Get<SlowMoController>().StartSlowMo(Dip);
        game.Run(0.5f);

        game.Dispatch(isRestart ? LevelEvents.Restart : LevelEvents.Next);

        Assert.Equal((1, Clock.DefaultFixedDeltaTime), (Clock.TimeScale, Clock.FixedDeltaTime));
    }
}
