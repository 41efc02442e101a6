/*
 * Turns the game's sound clips into float samples and checks peak, loudness and edges by
 * arithmetic, the looping music apart from the effects.
 */
namespace Zorvelkan.Art.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Every_effect_is_heard_at_once_and_neither_clips_nor_clicks_at_its_ends()
    {
        Assert.All(Sounds.All.Where(clip => clip != Sounds.MusicLoop), clip =>
        {
            var samples = clip.ToFloats();
            Assert.InRange(samples.Max(MathF.Abs), 0.5f, 0.95f);
            Assert.InRange(Loudness(samples), 0.04f, 0.5f);
            Assert.InRange(Loudness(samples[..SamplesIn(0.1f)]), 0.005f, 1);
            Assert.InRange(samples.Average(), -0.01f, 0.01f);
            // A jump from silence to a sample far from zero is heard as a click, so both ends must
            // start and stop within 0.002 of zero.
            Assert.All([.. samples[..2], .. samples[^2..]], (float sample) => Assert.Equal(0, sample, 0.002f));
        });
    }

    [Fact]
    public void The_music_never_falls_silent_and_runs_smoothly_over_its_loop_point()
    {
        var samples = Sounds.MusicLoop.ToFloats();

        Assert.InRange(samples.Length, SamplesIn(30), int.MaxValue);
        Assert.InRange(samples.Max(MathF.Abs), 0.5f, 0.95f);
        Assert.All(samples.Chunk(SamplesIn(0.5f)), stretch => Assert.InRange(Loudness(stretch), 0.03f, 0.35f));
        // When the clip loops, its start follows its end, so the last samples must nearly meet the
        // first, channel by channel.
        Assert.Equal(samples[^2], samples[0], 0.02f);
        Assert.Equal(samples[^1], samples[1], 0.02f);
    }

    private static int SamplesIn(float seconds) => AudioClip.FramesIn(seconds) * AudioMixer.Channels;

    /// <summary>
    /// Root mean square: samples of 0.3 and -0.3 give 0.3, where a plain average would give 0.
    /// </summary>
    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
