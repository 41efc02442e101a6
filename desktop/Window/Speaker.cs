/*
 * Plays the engine's mixer through an SDL audio stream. Open starts the audio subsystem, creates
 * the mixer and starts the stream; SDL then calls Feed whenever it wants more samples. The two
 * sides meet only in the static AudioMixer.Output, since Feed gets no instance.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zorvelkan.Desktop;

/// <summary>The audio device, which pulls the engine's mixer from a thread of its own.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkFrames = 512;

    private readonly SDL_AudioStream* _stream;

    private Speaker(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Null if the machine has no audio device; the game is then silent.</summary>
    public static Speaker? Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream == null)
        {
            Log.Warning($"There is no audio device, so the game is silent ({SDL_GetError()}).");
            return null;
        }

        // SDL opens the stream paused, so the mixer is in place before the first Feed that follows
        // the resume.
        AudioMixer.Output = new AudioMixer();
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream);
    }

    public void Dispose()
    {
        // Destroying the stream first ends the callbacks before the mixer is taken away.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        AudioMixer.Output = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int chunkSamples = ChunkFrames * AudioMixer.Channels;
        var chunk = stackalloc float[chunkSamples];
        // Whole chunks are put, so the last may overshoot: a want of 700 frames gets two chunks,
        // 1024 frames, and the stream queues the surplus.
        for (; wantedBytes > 0; wantedBytes -= chunkSamples * sizeof(float))
        {
            AudioMixer.Output?.Fill(new Span<float>(chunk, chunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, chunkSamples * sizeof(float));
        }
    }
}
