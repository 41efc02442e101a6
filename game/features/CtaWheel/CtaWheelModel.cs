namespace Game.Features.CtaWheel;

/// <summary>Where the reward wheel stands in this level, and how many prizes its chest has given.</summary>
public sealed class CtaWheelModel
{
    public const string StateKey = "CtaWheelModel";

    public CtaWheelWedgeType ActiveWedge; // The wedge under the arrow.
    public int GiftBoxIteration; // The chests opened, which picks the next one's prize.
    public int SkinIteration; // The hats given, which picks the next one.
    public bool IsAdsShown; // Whether this level's video was watched.

    /// <summary>Only the counters outlast a level.</summary>
    public void LoadState()
    {
        if (!Host.IsEditor && StorageUtil.LoadData<CtaWheelModel>(StateKey) is { } stored)
            (GiftBoxIteration, SkinIteration) = (stored.GiftBoxIteration, stored.SkinIteration);
    }

    public void SaveState() => StorageUtil.SaveData(this, StateKey);
}
