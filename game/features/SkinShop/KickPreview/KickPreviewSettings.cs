namespace Game.Configs;

/// <summary>The camera poses of the shop's kick preview.</summary>
public sealed class KickPreviewSettings : SettingsRecord
{
    [NotEmpty] internal KickPreviewData[] _previewDatas = []; // One pose for each kick skin.

    public KickPreviewData GetPreviewData(int index)
    {
        if (!_previewDatas.ContainsIndex(index))
            throw new RirudException(this, $"There is no kick preview data with index: {index}");

        return _previewDatas[index];
    }

    protected internal override void Check(SettingsCheck check) =>
        check.That(_previewDatas.Length >= check.Other<AnimationSettings>().HeroFatalities.Length, nameof(_previewDatas),
            "must have a pose for each of the hero's finishing moves");
}
