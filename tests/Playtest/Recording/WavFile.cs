/*
 * Writes a 44-byte header and then the samples in one forward pass, so both sizes in the header
 * come from the array's length before any sample is written.
 */
namespace Zorvelkan.Playtest;

/// <summary>Saves the mixer's kind of samples as 16-bit PCM.</summary>
internal static class WavFile
{
    public static void Write(string path, float[] samples)
    {
        const short pcm = 1;
        const short frameBytes = AudioMixer.Channels * sizeof(short);
        var dataBytes = samples.Length * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // This size leaves out itself and the tag before it: 44 - 8 = 36, plus the samples.
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(pcm);
        file.Write((short)AudioMixer.Channels);
        file.Write(AudioMixer.SampleRate);
        file.Write(AudioMixer.SampleRate * frameBytes);
        file.Write(frameBytes);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(dataBytes);
        // A sample of 1.5 is clamped to 1 and stored as 32767, within a short's range.
        foreach (var sample in samples)
            file.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
