namespace Game.Controllers.Popups;

/// <summary>What the popups manager needs of a popup.</summary>
public interface IBasePopupController
{
    bool IsShowed { get; }

    void ShowPopup(BasePopupData? data);
}
