/*
 * Exports each sound as a WAV file and draws its wave form on a contact sheet. Both come from the
 * same float samples, and the label gives the peak and the loudness.
 */
using Zorvelkan.Art;

namespace Zorvelkan.Playtest;

/// <summary>Every sound as a WAV file, and a sheet of their wave forms with peak and loudness.</summary>
internal sealed class SoundsSheet : Sheet
{
    private const int Width = 240;
    private const int Height = 90;

    protected override void Write()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Folder, "sounds")).FullName;
        using var sheet = Grid("sounds", 8, Width, Height);
        foreach (var clip in Sounds.All)
        {
            var samples = clip.ToFloats();
            WavFile.Write(Path.Combine(folder, clip.Name + ".wav"), samples);
            // Ten times the logarithm of the mean square: a steady level of 0.1 gives 0.01, or -20
            // dB.
            var loudness = 10 * MathF.Log10(samples.Average(sample => sample * sample));
            sheet.Add($"{clip.Name} {samples.Max(MathF.Abs):0.00} {loudness:0} dB", WaveForm(samples));
        }
    }

    private static Texture WaveForm(float[] samples)
    {
        // One peak for each pixel column, which needs at least Width samples. Left-over samples
        // form extra stretches past the last column drawn: 24,100 samples make 241 peaks for 240
        // columns.
        var peaks = samples.Chunk(samples.Length / Width).Select(stretch => stretch.Max(MathF.Abs)).ToArray();
        return new Texture("Wave", Width, Height).Fill(uv => MathF.Abs(2 * uv.Y - 1) <= peaks[(int)(uv.X * Width)] ? Theme.Cyan : Color.Black);
    }
}
