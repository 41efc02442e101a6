using System.Numerics;

namespace Zorvelkan.Engine;

/// <summary>
/// A clip's samples packed without loss, and unpacked one frame at a time as the clip plays. Each sample is told by how
/// far it lies from what the samples before it foretell, in a code that spends few bits on small differences: sound
/// that is made rather than recorded is mostly such small steps, and silence costs a bit a sample.
/// </summary>
public sealed class PackedSamples
{
    private const int Channels = AudioMixer.Channels;

    // How many frames share one choice of foretelling and code; a shorter run follows the sound more closely but
    // spends more on the choices.
    private const int BlockFrames = 256;

    // From none, through the last sample, to the line through the last two.
    private const int Predictors = 3;
    private const int PredictorBits = 2;
    private const int ShiftBits = 4;
    private const int LargestShift = (1 << ShiftBits) - 1;

    // A difference whose high part would take more ones than this is written out in full instead. The line through two
    // sixteen-bit samples misses by less than 2^18, which folded to a positive number takes 19 bits.
    private const int EscapeOnes = 24;
    private const int FullBits = 19;

    private readonly ulong[] _words;

    private PackedSamples(ulong[] words, int length) => (_words, Length) = (words, length);

    /// <summary>How many samples, left and right in turn.</summary>
    public int Length { get; }

    public int Frames => (Length + Channels - 1) / Channels;

    /// <summary>The room that the packed samples take.</summary>
    public int Bytes => _words.Length * sizeof(ulong);

    public static PackedSamples Pack(short[] samples) => Pack(new Plain(samples));

    /// <summary>From −1 to 1, in sixteen bits; a full-scale peak is clamped rather than wrapped.</summary>
    public static PackedSamples Pack(float[] samples) => Pack(new Quantised(samples));

    // Counted first and then written, so that the only array made is the one that is kept.
    private static PackedSamples Pack<T>(T samples)
        where T : struct, ISamples
    {
        var frames = (samples.Length + Channels - 1) / Channels;
        var choices = new (byte Predictor, byte Shift)[(frames + BlockFrames - 1) / BlockFrames * Channels];
        var counter = new BitWriter(null);
        Pack(samples, ref counter, choices, isChoosing: true);
        var writer = new BitWriter(new ulong[(counter.Bits + 63) / 64]);
        Pack(samples, ref writer, choices, isChoosing: false);
        return new PackedSamples(writer.Words!, samples.Length);
    }

    private static void Pack<T>(T samples, ref BitWriter writer, (byte Predictor, byte Shift)[] choices, bool isChoosing)
        where T : struct, ISamples
    {
        var frames = (samples.Length + Channels - 1) / Channels;
        Span<int> history = stackalloc int[2 * Channels];
        Span<uint> folded = stackalloc uint[Channels * BlockFrames];
        Span<int> shifts = stackalloc int[Channels];
        for (var start = 0; start < frames; start += BlockFrames)
        {
            var count = Math.Min(BlockFrames, frames - start);
            for (var channel = 0; channel < Channels; channel++)
            {
                var (last, beforeLast) = (history[2 * channel], history[2 * channel + 1]);
                var ofChannel = folded.Slice(channel * BlockFrames, count);
                ref var choice = ref choices[start / BlockFrames * Channels + channel];
                if (isChoosing)
                    choice = Choose(samples, start, channel, last, beforeLast, ofChannel);

                var (predictor, shift) = choice;
                shifts[channel] = shift;
                writer.Write(predictor, PredictorBits);
                writer.Write(shift, ShiftBits);
                Fold(samples, start, channel, predictor, last, beforeLast, ofChannel);
                history[2 * channel] = SampleAt(samples, start + count - 1, channel);
                history[2 * channel + 1] = count > 1 ? SampleAt(samples, start + count - 2, channel) : last;
            }

            // Left and right in turn, as they are read.
            for (var i = 0; i < count; i++)
            {
                for (var channel = 0; channel < Channels; channel++)
                    WriteFolded(ref writer, folded[channel * BlockFrames + i], shifts[channel]);
            }
        }
    }

    /// <summary>All the samples at once, for tools that measure or save them.</summary>
    public short[] Unpack()
    {
        var samples = new short[Frames * Channels];
        var reader = new Reader();
        for (var i = 0; i < samples.Length; i += Channels)
            (samples[i], samples[i + 1]) = reader.Next(this);
        return samples.Length == Length ? samples : samples[..Length];
    }

    /// <summary>The foretelling and the shift that write these samples in the fewest bits.</summary>
    private static (byte Predictor, byte Shift) Choose<T>(T samples, int start, int channel, int last, int beforeLast, Span<uint> folded)
        where T : struct, ISamples
    {
        var (best, fewest) = ((Predictor: (byte)0, Shift: (byte)0), long.MaxValue);
        for (var candidate = 0; candidate < Predictors; candidate++)
        {
            Fold(samples, start, channel, candidate, last, beforeLast, folded);
            var (shift, bits) = BestShift(folded);
            if (bits < fewest)
                (best, fewest) = (((byte)candidate, (byte)shift), bits);
        }

        return best;
    }

    private static int SampleAt<T>(T samples, int frame, int channel)
        where T : struct, ISamples
    {
        var index = frame * Channels + channel;
        return index < samples.Length ? samples[index] : 0;
    }

    private static int Predict(int predictor, int last, int beforeLast) => predictor switch
    {
        0 => 0,
        1 => last,
        _ => 2 * last - beforeLast,
    };

    private static uint FoldSign(int difference) => (uint)((difference << 1) ^ (difference >> 31));

    private static int UnfoldSign(uint folded) => (int)(folded >> 1) ^ -(int)(folded & 1);

    private static void Fold<T>(T samples, int start, int channel, int predictor, int last, int beforeLast, Span<uint> folded)
        where T : struct, ISamples
    {
        for (var i = 0; i < folded.Length; i++)
        {
            var sample = SampleAt(samples, start + i, channel);
            folded[i] = FoldSign(sample - Predict(predictor, last, beforeLast));
            (last, beforeLast) = (sample, last);
        }
    }

    /// <summary>The shift that writes these in the fewest bits, and how many.</summary>
    private static (int Shift, long Bits) BestShift(ReadOnlySpan<uint> folded)
    {
        var (best, fewest) = (0, long.MaxValue);
        for (var shift = 0; shift <= LargestShift; shift++)
        {
            long bits = 0;
            foreach (var value in folded)
            {
                var ones = value >> shift;
                bits += ones < EscapeOnes ? ones + 1 + shift : EscapeOnes + FullBits;
            }

            if (bits < fewest)
                (best, fewest) = (shift, bits);
        }

        return (best, fewest);
    }

    private static void WriteFolded(ref BitWriter writer, uint value, int shift)
    {
        var ones = (int)(value >> shift);
        if (ones >= EscapeOnes)
        {
            writer.Write((1UL << EscapeOnes) - 1, EscapeOnes);
            writer.Write(value, FullBits);
            return;
        }

        // The ones, and the zero that ends them.
        writer.Write((1UL << ones) - 1, ones + 1);
        writer.Write(value & ((1U << shift) - 1), shift);
    }

    /// <summary>Where a voice has got to in the samples; the default stands at the beginning.</summary>
    public struct Reader
    {
        private long _bit;
        private int _frame;
        private int _left, _beforeLeft, _right, _beforeRight;
        private int _leftPredictor, _leftShift, _rightPredictor, _rightShift;

        /// <summary>How many frames have been read.</summary>
        public readonly int Frame => _frame;

        public readonly bool IsAtEnd(PackedSamples samples) => _frame >= samples.Frames;

        public (short Left, short Right) Next(PackedSamples samples)
        {
            var words = samples._words;
            if (_frame++ % BlockFrames == 0)
            {
                (_leftPredictor, _leftShift) = ((int)Read(words, PredictorBits), (int)Read(words, ShiftBits));
                (_rightPredictor, _rightShift) = ((int)Read(words, PredictorBits), (int)Read(words, ShiftBits));
            }

            var left = Predict(_leftPredictor, _left, _beforeLeft) + UnfoldSign(ReadFolded(words, _leftShift));
            var right = Predict(_rightPredictor, _right, _beforeRight) + UnfoldSign(ReadFolded(words, _rightShift));
            (_beforeLeft, _left, _beforeRight, _right) = (_left, left, _right, right);
            return ((short)left, (short)right);
        }

        private uint ReadFolded(ulong[] words, int shift)
        {
            var ones = BitOperations.TrailingZeroCount(~Peek(words, _bit));
            if (ones >= EscapeOnes)
            {
                _bit += EscapeOnes;
                return (uint)Read(words, FullBits);
            }

            _bit += ones + 1;
            return ((uint)ones << shift) | (uint)Read(words, shift);
        }

        private ulong Read(ulong[] words, int count)
        {
            var value = count == 0 ? 0 : Peek(words, _bit) & ((1UL << count) - 1);
            _bit += count;
            return value;
        }

        // The 64 bits from this one on; past the end they read as zeros.
        private static ulong Peek(ulong[] words, long bit)
        {
            var (word, offset) = ((int)(bit >> 6), (int)(bit & 63));
            var low = word < words.Length ? words[word] >> offset : 0;
            var high = offset > 0 && word + 1 < words.Length ? words[word + 1] << (64 - offset) : 0;
            return low | high;
        }
    }

    private interface ISamples
    {
        int Length { get; }

        int this[int index] { get; }
    }

    private readonly struct Plain(short[] samples) : ISamples
    {
        public int Length => samples.Length;

        public int this[int index] => samples[index];
    }

    private readonly struct Quantised(float[] samples) : ISamples
    {
        public int Length => samples.Length;

        // A power of two keeps halves and quarters exact; the top is one step short of 1.
        public int this[int index] => (int)Math.Clamp(MathF.Round(samples[index] * AudioClip.FullScale), short.MinValue, short.MaxValue);
    }

    /// <summary>Writes bits one after another into its words, or without words only counts them.</summary>
    private struct BitWriter(ulong[]? words)
    {
        public readonly ulong[]? Words => words;

        public long Bits { get; private set; }

        /// <summary>Appends the low bits of a value, at most 57 of them.</summary>
        public void Write(ulong value, int count)
        {
            if (words != null && count > 0)
            {
                var (word, offset) = ((int)(Bits >> 6), (int)(Bits & 63));
                words[word] |= value << offset;
                if (offset + count > 64)
                    words[word + 1] |= value >> (64 - offset);
            }

            Bits += count;
        }
    }
}
