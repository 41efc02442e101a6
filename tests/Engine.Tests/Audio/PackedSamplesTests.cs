/*
 * Checks that packed 16-bit samples come back unchanged, both unpacked in one go and read frame by
 * frame, and that regular sounds shrink. Make produces the input from a fixed seed, so a failure
 * can be repeated.
 */
namespace Zorvelkan.Engine.Tests;

public sealed class PackedSamplesTests
{
    /// <summary>
    /// Lengths count samples, not stereo frames: 3001, 255 and 1 leave the last frame half filled,
    /// and 0 packs an empty array.
    /// </summary>
    public static TheoryData<string, int> Sounds => new()
    {
        { "silence", 1000 },
        { "tone", 44100 },
        { "noise", 3001 },
        { "extremes", 700 },
        { "odd", 255 },
        { "single", 1 },
        { "none", 0 },
    };

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Unpacking_gives_back_every_sample_as_it_was(string kind, int length)
    {
        var samples = Make(kind, length);

        Assert.Equal(samples, PackedSamples.Pack(samples).Unpack());
    }

    [Fact]
    public void A_voice_reads_the_frames_in_turn_and_knows_where_they_end()
    {
        var samples = Make("noise", 2 * 600);
        var packed = PackedSamples.Pack(samples);
        var reader = new PackedSamples.Reader();
        var read = new List<short>();
        while (!reader.IsAtEnd(packed))
        {
            var (left, right) = reader.Next(packed);
            read.AddRange([left, right]);
        }

        Assert.Equal(600, reader.Frame);
        Assert.Equal(samples, read);
    }

    [Theory]
    [InlineData("silence", 0.07)]
    [InlineData("tone", 0.5)]
    public void Made_sound_takes_far_less_room_than_plain_samples(string kind, double largestShare)
    {
        var samples = Make(kind, 2 * 44100);

        // The plain sound takes 88200 * 2 = 176400 bytes, so silence may use 12348 and the tone
        // 88200.
        Assert.InRange(PackedSamples.Pack(samples).Bytes, 0, largestShare * samples.Length * sizeof(short));
    }

    private static short[] Make(string kind, int length)
    {
        var random = new Random(7);
        // Halving i as an integer gives both samples of a frame the same time, and i % 2 shifts
        // the right channel by one radian.
        return [.. Enumerable.Range(0, length).Select(i => kind switch
        {
            "silence" => (short)0,
            "tone" => (short)(12000 * MathF.Sin(i / 2 * 440 * MathF.Tau / 44100 + i % 2)),
            "extremes" => i % 3 == 0 ? short.MinValue : short.MaxValue,
            _ => (short)random.Next(short.MinValue, short.MaxValue + 1),
        })];
    }
}
