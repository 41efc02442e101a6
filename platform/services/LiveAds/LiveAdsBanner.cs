namespace Game.Views.Gameplay;

/// <summary>The balloon's advert, as the game hears it: when it starts, when it is seen, and when something went wrong.</summary>
public sealed class LiveAdsBanner : LiveAdsTexture
{
    public readonly Signal Initiated = new();
    public readonly Signal Impression = new();
    public readonly Signal SomethingWrong = new();

    protected override void OnCreate()
    {
        PlaybackInitiated += Initiated.Invoke;
        PlaybackEmpty += SomethingWrong.Invoke;
    }

    protected override void OnFallbackTimeout()
    {
        base.OnFallbackTimeout();
        SomethingWrong.Invoke();
    }

    protected override void OnPlaybackError()
    {
        base.OnPlaybackError();
        SomethingWrong.Invoke();
    }

    protected override void OnPlacementImpression()
    {
        base.OnPlacementImpression();
        Impression.Invoke();
    }
}
