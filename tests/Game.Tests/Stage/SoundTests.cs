/*
 * Checks the sound settings and what is heard in a headless game. The tests dispatch game events
 * and then ask Playing for the clips that sound at that moment, so the order of the events and the
 * time run between them decide the result.
 */
namespace Zorvelkan.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Every_sound_has_clips_and_only_the_music_loops()
    {
        using var game = HeadlessGame.Start();
        var sounds = game.Get<SoundSettings>().Sounds;

        // GetValues is sorted by value, so the two sides match only if each id but None occurs
        // exactly once.
        Assert.Equal(Enum.GetValues<SoundID>().Except([SoundID.None]), sounds.Select(sound => sound.Id).Order());
        Assert.Equal([SoundID.BGM], sounds.Where(sound => sound.Loop).Select(sound => sound.Id));
    }

    [Fact]
    public void The_switch_silences_music_and_effects_and_brings_the_music_back()
    {
        using var game = HeadlessGame.Start();
        Assert.Equal(["BGM"], Playing(game));

        game.Model.IsSoundDisabled = true;
        game.Dispatch(GameEvents.SoundsEnableChanged);
        // Sent while sounds are off, so an effect that ignored the switch would show in the list.
        game.Dispatch(GameEvents.Firework);
        Assert.Empty(Playing(game));

        game.Model.IsSoundDisabled = false;
        game.Dispatch(GameEvents.SoundsEnableChanged);
        Assert.Equal(["BGM"], Playing(game));
    }

    [Fact]
    public void Mobs_climb_the_scale_no_faster_than_the_interval_and_a_wrong_one_sounds_wrong()
    {
        using var game = HeadlessGame.Start();
        var own = game.Model.HeroColorPreset;

        game.Dispatch(GameEvents.MobCollected, own);
        // Comes in the same frame as the first and adds no sound; the one after 0.1 s plays the
        // next clip.
        game.Dispatch(GameEvents.MobCollected, own);
        game.Run(0.1f);
        game.Dispatch(GameEvents.MobCollected, own);
        Assert.Equal(["BGM", "MobCollected", "MobCollected2"], Playing(game));

        game.Dispatch(GameEvents.MobCollected, game.Get<ColorSettings>().BossPreset);
        Assert.Single(Playing(game), name => name.StartsWith("WrongMobCollected"));
    }

    private static List<string> Playing(HeadlessGame game) =>
        [.. game.All<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip!.Name)];
}
