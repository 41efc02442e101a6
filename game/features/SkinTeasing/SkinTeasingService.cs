namespace Game.Features.SkinTeasing;

/// <summary>Tells the level builder and the game loop whether there are shoes to try on, and which.</summary>
public sealed class SkinTeasingService(
    GameModel gameModel,
    SkinTeasingSettings settings,
    SkinTeasingModel model,
    ISkinTeasingSkinProvider skinProvider,
    ISkinTeasingStateProvider stateProvider)
{
    public bool IsAvailable() =>
        !gameModel.IsVipSubscription && settings.IsEnabled && skinProvider.HasAvailableSkins() && stateProvider.IsAvailable();

    public SkinData GetSkinData() => skinProvider.GetSkinData(model.Iteration);

    public IEnumerator GetSkinSprite(Action<Sprite?> callback) => skinProvider.GetSkinSpriteCoroutine(GetSkinData(), callback);

    public bool IsSkinClaimed() => model.IsSkinClaimed;
}
