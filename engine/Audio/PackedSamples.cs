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

    public static PackedSamples Pack(ReadOnlySpan<short> samples)
    {
        var writer = new BitWriter();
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
                var (predictor, bits) = (0, long.MaxValue);
                for (var candidate = 0; candidate < Predictors; candidate++)
                {
                    Fold(samples, start, channel, candidate, last, beforeLast, ofChannel);
                    var (shift, candidateBits) = BestShift(ofChannel);
                    if (candidateBits < bits)
                        (predictor, shifts[channel], bits) = (candidate, shift, candidateBits);
                }

                writer.Write((ulong)predictor, PredictorBits);
                writer.Write((ulong)shifts[channel], ShiftBits);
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

        return new PackedSamples(writer.Finish(), samples.Length);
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

    private static int SampleAt(ReadOnlySpan<short> samples, int frame, int channel)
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

    private static void Fold(ReadOnlySpan<short> samples, int start, int channel, int predictor, int last, int beforeLast, Span<uint> folded)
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

    private struct BitWriter()
    {
        private readonly List<ulong> _words = [];
        private ulong _pending;
        private int _used;

        /// <summary>Appends the low bits of a value, at most 57 of them.</summary>
        public void Write(ulong value, int count)
        {
            if (count == 0)
                return;

            var room = 64 - _used;
            _pending |= value << _used;
            if (count < room)
            {
                _used += count;
                return;
            }

            _words.Add(_pending);
            _pending = room == 64 ? 0 : value >> room;
            _used = count - room;
        }

        public readonly ulong[] Finish() => [.. _words, _pending];
    }
}
