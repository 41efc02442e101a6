namespace Game.Controllers.Popups;

/// <summary>Opens popups by type. It keeps no queue: callers that want one popup after another wait for each.</summary>
public interface IPopupsManager
{
    void ShowPopup(PopupType type, BasePopupData? data = null);

    /// <summary>Opens the popup without announcing it, and ends when the popup has closed.</summary>
    IEnumerator ShowPopupCoroutine(PopupType type, BasePopupData? data = null);
}
