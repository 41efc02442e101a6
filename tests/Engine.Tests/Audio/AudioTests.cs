/*
 * Tests sound playback by pulling samples by hand: Hear asks the mixer to fill a buffer for a
 * given time, and the tests compare the levels in it. Clips hold one constant level, so a change
 * in the buffer comes from the mixing. Clips are prepared before their sources play, and the mixer
 * sits in a static property that Dispose clears for the next test.
 */
namespace Zorvelkan.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose()
    {
        _host.Dispose();
        AudioMixer.Output = null;
    }

    [Fact]
    public void Without_a_device_a_source_ends_in_real_time_and_no_samples_are_made()
    {
        var clip = Level(0.5f, seconds: 0.5f);
        var (once, looping) = (Source(clip), Source(clip, loop: true));
        // Game time stands still here, so the half-second clip can end between 0.45 and 0.55 s
        // only if sources run on real time.
        Clock.TimeScale = 0;
        once.Play();
        looping.Play();

        _host.Run(0.45f);
        Assert.True(once.IsPlaying);
        _host.Run(0.1f);
        Assert.Equal((false, true, false), (once.IsPlaying, looping.IsPlaying, clip.IsReady));

        looping.Node.SetActive(false);
        looping.Play();
        Assert.False(looping.IsPlaying);
    }

    [Fact]
    public async Task Sources_add_up_by_volume_and_a_loop_outlasts_its_clip()
    {
        var mixer = AudioMixer.Output = new AudioMixer();
        var clip = Level(0.4f, seconds: 0.1f);
        await clip.Prepare();
        Source(clip).Play();
        Source(clip, loop: true, volume: 0.5f).Play();

        var heard = Hear(mixer, 0.4f);

        // Both sources sound at first: 0.4 + 0.4 * 0.5 = 0.6. Past the clip's length the loop
        // alone remains, at 0.2.
        Assert.Equal(0.6f, heard[0], 0.001f);
        Assert.All(heard[clip.Samples.Length..], sample => Assert.Equal(0.2f, sample, 0.001f));
    }

    [Fact]
    public async Task A_stopped_source_fades_out_instead_of_clicking()
    {
        var mixer = AudioMixer.Output = new AudioMixer();
        var source = Source(Level(0.5f, seconds: 1));
        await source.Clip!.Prepare();
        source.Play();
        var before = Hear(mixer, 0.1f)[^1];

        source.Stop();
        // The last sample before the stop is put in front, so the check for jumps above 0.01
        // covers the seam as well.
        float[] heard = [before, .. Hear(mixer, 0.02f)];

        Assert.Equal((0.5f, 0f), (heard[0], heard[^1]));
        Assert.All(heard.Zip(heard[1..]), pair => Assert.Equal(pair.First, pair.Second, 0.01f));
    }

    [Fact]
    public async Task A_pause_fades_out_and_in_and_holds_the_sound_where_it_is()
    {
        var mixer = AudioMixer.Output = new AudioMixer();
        var source = Source(Level(0.5f, seconds: 0.5f));
        await source.Clip!.Prepare();
        source.Play();
        List<float> heard = [.. Hear(mixer, 0.1f)];

        mixer.IsPaused = true;
        // The pause lasts longer than the whole clip, so hearing 0.5 again afterwards proves that
        // the position was held.
        heard.AddRange([.. Hear(mixer, 0.02f), .. Hear(mixer, 1)]);
        Assert.Equal(0, heard[^1]);
        mixer.IsPaused = false;
        heard.AddRange(Hear(mixer, 0.1f));

        Assert.Equal(0.5f, heard[^1]);
        Assert.All(heard.Zip(heard[1..]), pair => Assert.Equal(pair.First, pair.Second, 0.01f));
    }

    [Fact]
    public async Task A_pile_of_sounds_neither_clips_nor_pushes_out_the_music()
    {
        var mixer = AudioMixer.Output = new AudioMixer();
        var (music, blow) = (Level(0.25f, seconds: 1), Level(0.9f, seconds: 0.1f));
        await Task.WhenAll(music.Prepare(), blow.Prepare());
        Source(music, loop: true).Play();
        // Lets the music play before the crowd arrives. The 100 blows would add up to about 90,
        // yet the peak must stay within 1, and the music must be back at 0.25 once they end.
        Hear(mixer, 0.1f);
        for (var i = 0; i < 100; i++)
            Source(blow).Play();

        var heard = Hear(mixer, 1.5f);

        Assert.InRange(heard.Max(), 0.8f, 1);
        Assert.Equal(0.25f, heard[^1], 0.01f);
    }

    [Fact]
    public void A_clip_keeps_halves_exact_and_clamps_a_full_scale_peak_rather_than_wrapping_it()
    {
        var samples = new AudioClip("Peaks", 0, () => [0.5f, -0.25f, 0.3f, -1, 1, 1.5f]).ToFloats();

        // These values must survive storage exactly, while 0.3 may be rounded. Wrapping would turn
        // the peaks at 1 and 1.5 negative.
        Assert.Equal([0.5f, -0.25f, -1], [samples[0], samples[1], samples[3]]);
        Assert.Equal(0.3f, samples[2], 0.0001f);
        Assert.All(samples[4..], sample => Assert.InRange(sample, 0.9999f, 1));
    }

    private static AudioClip Level(float level, float seconds) =>
        new("Level", seconds, () => [.. Enumerable.Repeat(level, AudioClip.FramesIn(seconds) * AudioMixer.Channels)]);

    private static AudioSource Source(AudioClip clip, bool loop = false, float volume = 1) =>
        new Node("source").Attach(new AudioSource { Clip = clip, Loop = loop, Volume = volume });

    private static float[] Hear(AudioMixer mixer, float seconds)
    {
        var buffer = new float[AudioClip.FramesIn(seconds) * AudioMixer.Channels];
        mixer.Fill(buffer);
        return buffer;
    }
}
