namespace Game.Views.Gameplay;

/// <summary>Hosts the audio sources, one for each clip.</summary>
public sealed class SoundSourceContainer : Component
{
    public AudioSource RegisterSound(AudioClip clip, float volume, bool loop) =>
        Node.Attach(new AudioSource { Clip = clip, Volume = volume, Loop = loop });
}
