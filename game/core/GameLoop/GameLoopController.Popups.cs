namespace Game.Controllers.Gameplay;

public sealed partial class GameLoopController
{
    /// <summary>The popups that follow a won level, one after another.</summary>
    private IEnumerator ShowRewardPopups()
    {
        // The shoes picked up on the road.

        yield return _popupsManager.ShowPopupCoroutine(PopupType.Win);

        // The remaining popups cover the whole screen.
        _mainCamera.Enabled = false;

        // The hat won on the wheel.

        if (_skinShopModel.UnlockProgress >= 1)
            yield return ShowEarnedHat();

        // The chest room and its hat.

        // The giftbox and its skin.

        _mainCamera.Enabled = true;
        DispatchEvent(LevelEvents.Next);
    }

    private IEnumerator ShowEarnedHat()
    {
        var index = _skinShopModel.UnlockedSkins++;
        _skinShopModel.UnlockProgress = 0;
        return ShowSkin(SkinType.Hat, SkinRarity.Common, index, isFree: index == 0 || _model.IsVipSubscription);
    }

    private IEnumerator ShowSkin(SkinType type, SkinRarity rarity, int index, bool isFree) =>
        _popupsManager.ShowPopupCoroutine(PopupType.Skin, new SkinPopupData(type, rarity, index, isFree));
}
