/*
 * Runs the popups between a won level and the next as one routine, started by OnLevelCompleted.
 * Each step asks a service or model whether its reward is due, and waits for its popup before the
 * next question is asked. Hats and prizes end in ShowSkin, while the borrowed shoes have a popup
 * of their own. The main camera is off from the end of the Win popup until the last reward is
 * done; the Next event then hands control to OnNextLevel.
 */
namespace Game.Controllers.Gameplay;

// The way from a won level to the next, through the popups that it has earned.
public sealed partial class GameLoopController
{
    private IEnumerator ShowRewardPopups()
    {
        if (_skinTeasingService.IsAvailable() && _skinTeasingService.IsSkinClaimed())
            yield return ShowBorrowedShoes();

        yield return _popupsManager.ShowPopupCoroutine(PopupType.Win);

        // The remaining popups cover the whole screen.
        _mainCamera.Enabled = false;

        if (_ctaWheelService.IsAvailable() && _ctaWheelService.IsSkinClaimed())
            yield return ShowSkin(SkinType.Hat, SkinRarity.Common, _ctaWheelService.GetSkinIndex(), isFree: true);

        if (_skinShopModel.IsHatEarned)
            yield return ShowEarnedHat();

        if (_chestRoomService.IsKeysCollected())
            yield return ShowChestRoom();

        if (_giftboxService.IsAvailable(_model.Level))
            yield return ShowGiftbox();

        _mainCamera.Enabled = true;
        // OnNextLevel stops this controller's routines, this one among them, so a wait added after
        // this line would not resume.
        DispatchEvent(LevelEvents.Next);
    }

    private IEnumerator ShowBorrowedShoes()
    {
        Sprite? picture = null;
        yield return _skinTeasingService.GetSkinSprite(sprite => picture = sprite);
        yield return _popupsManager.ShowPopupCoroutine(PopupType.SkinTeasing, new SkinTeasingPopupData(_skinTeasingService.GetSkinData(), picture));
    }

    private IEnumerator ShowEarnedHat()
    {
        // The old count is the new hat's index: with three unlocked, hat 3 is shown and the count
        // becomes 4. Being no iterator, this method updates the model as soon as it is called,
        // before the popup opens.
        var index = _skinShopModel.UnlockedSkins++;
        _skinShopModel.UnlockProgress = 0;
        return ShowSkin(SkinType.Hat, SkinRarity.Common, index, isFree: index == 0 || _model.IsVipSubscription);
    }

    private IEnumerator ShowChestRoom()
    {
        // Asked first, because leaving the room moves on to the next visit's hat.
        var index = _chestRoomService.GetSkinIndex();
        yield return _popupsManager.ShowPopupCoroutine(PopupType.ChestRoom);

        DispatchEvent(GameEvents.Flash);
        if (_chestRoomService.IsSkinClaimed())
            yield return ShowSkin(SkinType.Hat, SkinRarity.Premium, index, isFree: true);
    }

    private IEnumerator ShowGiftbox()
    {
        var skin = _giftboxService.GetBestPrizeSkinData();
        yield return _popupsManager.ShowPopupCoroutine(PopupType.Giftbox);

        DispatchEvent(GameEvents.Flash);
        if (_giftboxService.IsSkinClaimed())
            yield return ShowSkin(skin.Type, skin.Rarity, skin.Index, isFree: true);
    }

    private IEnumerator ShowSkin(SkinType type, SkinRarity rarity, int index, bool isFree) =>
        _popupsManager.ShowPopupCoroutine(PopupType.Skin, new SkinPopupData(type, rarity, index, isFree));
}
