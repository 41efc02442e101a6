/*
 * Plays one level for each simulated frame rate, completing and restarting it, then reads the
 * shadow flag, the target frame rate and the two clock limits derived from it. The cases show that
 * a first level at 60 keeps shadows and frame rate even when two slow levels follow.
 */
namespace Zorvelkan.Tests;

public sealed class GovernorTests
{
    // A rate of 0 stands for a level that ends before the first sample.
    [Theory]
    [InlineData(new[] { 25 }, false, 60)]
    [InlineData(new[] { 25, 25 }, false, 30)]
    [InlineData(new[] { 25, 45 }, false, 60)]
    [InlineData(new[] { 25, 0 }, false, 60)]
    [InlineData(new[] { 45, 45 }, true, 60)]
    [InlineData(new[] { 45, 25 }, false, 60)]
    [InlineData(new[] { 60, 25, 25 }, true, 60)]
    public void A_slow_device_loses_shadows_first_and_frames_a_level_later(int[] rateByLevel, bool hasShadows, int frameRate)
    {
        using var game = HeadlessGame.Start();
        var downgrades = game.Record(GameEvents.FpsDowngraded);
        foreach (var rate in rateByLevel)
        {
            game.Click(game.Get<CanvasView>()._screenButton);
            // Integer division yields about 1.5 seconds of frames: a rate of 25 gives 37 frames of
            // 0.04 s. A rate of 0 steps no frames, and Math.Max keeps its frame time finite.
            game.Step(frames: rate * 3 / 2, frameTime: 1f / Math.Max(rate, 1));
            game.Dispatch(LevelEvents.Completed);
            game.Dispatch(LevelEvents.Restart);
            game.Run(1);
        }

        Assert.Equal((hasShadows, frameRate), (Atmosphere.HasShadows, Clock.TargetFrameRate));
        Assert.Equal((1f / frameRate, 2f / frameRate), (Clock.FixedDeltaTime, Clock.MaxFrameTime));
        Assert.Equal(frameRate == Clock.DefaultFrameRate ? 0 : 1, downgrades.Count);
    }
}
