namespace Game.Configs;

/// <summary>The clips behind each sound.</summary>
public sealed class SoundSettings : SettingsRecord
{
    internal List<SoundData> _sounds = []; // One entry for each sound.

    public List<SoundData> Sounds => _sounds;
}
