namespace Game.Controllers.Platform;

/// <summary>Listens for what the global edition's attribution service would be told. No such service is linked, so it sends nothing.</summary>
public sealed class AttributionController : Controller
{
    public AttributionController(GameModel model, CommonSettings settings)
    {
        AddListener(GameEvents.GdprApproved, OnGdprApproved);
        AddListener(LevelEvents.Completed, OnLevelCompleted);
    }

    /// <param name="token">One of the <see cref="AttributionTokens"/>.</param>
    public static void TrackEvent(string token) { }

    private static void OnGdprApproved() { }

    private static void OnLevelCompleted() { }
}
