namespace Game.Controllers.Popups;

/// <summary>Freezes the run while a trick guide is up.</summary>
public sealed class TrickGuidePopupController : BasePopupController<BasePopupData>
{
    private readonly TrickGuidePopupView _view;

    public TrickGuidePopupController(TrickGuidePopupView view) : base(view)
    {
        _view = view;
        view.ContinuePressed.AddListener(Resume);
        AddListener(GameEvents.TrickGuide, OnTrickGuide);
    }

    /// <summary>Only the event says which picture to show, so opening the popup by type shows none.</summary>
    protected override void OnShowPopup()
    {
    }

    protected override void OnClosedByRestart() => Resume();

    private void OnTrickGuide(int index)
    {
        _view.ShowGuide(index);
        Clock.TimeScale = 0;
    }

    private void Resume()
    {
        _view.HideGuide();
        Clock.TimeScale = 1;
    }
}
