using System.CommandLine;
using Zorvelkan.Art;
using Zorvelkan.Harness;

namespace Zorvelkan.Playtest;

/// <summary>The "record" command, which saves what the mixer plays while the bot goes through a level and its popups.</summary>
internal static class RecordCommand
{
    public static Command Create()
    {
        var file = new Argument<FileInfo>("FILE") { Description = "The WAV file to write." };
        var level = new Option<int>("--level") { Description = "The level counter to play." };
        var command = new Command("record", "Records the sound of a level.") { file, level };
        command.SetAction(result =>
        {
            using var progress = Progress.Start(result, [($"level {result.GetValue(level)}", 1)]);
            progress.Next();
            WavFile.Write(result.GetRequiredValue(file).FullName, Record(result.GetValue(level)));
        });
        return command;
    }

    private static float[] Record(int level)
    {
        // The game runs faster than real time here, and would outrun the making of its sounds.
        Task.WaitAll(Sounds.All.Select(clip => clip.Prepare()));
        var mixer = AudioMixer.Output = new AudioMixer();
        var frame = new float[AudioClip.FramesIn(HeadlessHost.FrameTime) * AudioMixer.Channels];
        var heard = new List<float>();

        using var game = HeadlessGame.Start(level);
        game.FrameEnded += () =>
        {
            mixer.Fill(frame);
            heard.AddRange(frame);
            Progress.Current.Tell("second", (int)(heard.Count / AudioMixer.Channels / AudioMixer.SampleRate));
        };
        game.Bot.WatchesVideos = true;
        game.Bot.PlayLevel();
        return [.. heard];
    }
}
