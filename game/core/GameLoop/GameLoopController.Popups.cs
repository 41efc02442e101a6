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

        // The hat earned by progress.

        // The chest room and its hat.

        // The giftbox and its skin.

        _mainCamera.Enabled = true;
        DispatchEvent(LevelEvents.Next);
    }
}
