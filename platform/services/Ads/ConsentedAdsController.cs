namespace Game.Controllers.Platform;

/// <summary>Starts a kind of ad once both the stored player state and the player's consent are there, in either order.</summary>
public abstract class ConsentedAdsController : Controller
{
    private bool _isGdprApproved;
    private bool _isPlayerStateLoaded;

    protected ConsentedAdsController()
    {
        AddListener(GameEvents.PlayerStateLoaded, OnPlayerStateLoaded);
        AddListener(GameEvents.GdprApproved, OnGdprApproved);
    }

    protected abstract void StartAds();

    private void OnPlayerStateLoaded()
    {
        _isPlayerStateLoaded = true;
        RemoveListener(GameEvents.PlayerStateLoaded, OnPlayerStateLoaded);
        TryStart();
    }

    private void OnGdprApproved()
    {
        _isGdprApproved = true;
        RemoveListener(GameEvents.GdprApproved, OnGdprApproved);
        TryStart();
    }

    private void TryStart()
    {
        if (_isGdprApproved && _isPlayerStateLoaded)
            StartAds();
    }
}
