namespace PublisherKit;

/// <summary>A surface on which the in-game advertising kit plays an ad. Without a network, it shows its fallback picture at once.</summary>
public class LiveAdsTexture : Component
{
    [Wired] internal MeshRenderer _renderer = null!;

    private bool _isImpressionDue;

    public event Action? PlaybackInitiated;

    public event Action? PlaybackEmpty;

    /// <summary>The name of the picture to show when no ad comes.</summary>
    public string FallbackPath { get; set; } = "";

    protected override void OnBegin()
    {
        LiveAdsSdk.Report($"ad requested fallback={FallbackPath}");
        OnFallbackTimeout();
    }

    protected override void OnFrame()
    {
        // The first frame in which the picture is seen counts as the impression.
        if (_isImpressionDue && _renderer.IsActiveAndEnabled)
        {
            _isImpressionDue = false;
            OnPlacementImpression();
        }
    }

    /// <summary>No ad came in time, so the fallback picture plays.</summary>
    protected virtual void OnFallbackTimeout()
    {
        if (Assets.Find<Texture>(FallbackPath) is not { } picture)
        {
            OnPlaybackError();
            PlaybackEmpty?.Invoke();
            return;
        }

        _renderer.Material.SetTexture(ShaderProperty.MainTexture, picture);
        _isImpressionDue = true;
        LiveAdsSdk.Report($"fallback shown {FallbackPath}");
        PlaybackInitiated?.Invoke();
    }

    protected virtual void OnPlaybackError() => LiveAdsSdk.Report($"playback error: no picture named {FallbackPath}");

    protected virtual void OnPlacementImpression() => LiveAdsSdk.Report($"impression {FallbackPath}");
}
