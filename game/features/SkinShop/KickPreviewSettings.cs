namespace Game.Configs;

/// <summary>The camera poses of the shop's kick preview.</summary>
public sealed class KickPreviewSettings : SettingsRecord
{
    internal KickPreviewData[] _previewDatas = []; // One pose for each kick skin.

    public KickPreviewData GetPreviewData(int index)
    {
        if (!_previewDatas.ContainsIndex(index))
            throw new RirudException(this, $"There is no kick preview data with index: {index}");

        return _previewDatas[index];
    }
}
