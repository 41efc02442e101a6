/*
 * Tests the shared popup behaviour on a minimal popup built by hand, and the manager's answer to
 * types that have no popup. PlainPopupController only starts the view's show animation, so what is
 * observed comes from the base controller and AnimatedPopupView.
 */
namespace Zorvelkan.Tests;

public sealed class PopupBaseTests
{
    [Fact]
    public void An_animated_popup_takes_clicks_only_at_rest_and_a_restart_closes_it()
    {
        using var game = HeadlessGame.Start();
        var node = Canvas.Create("Popup").Rect;
        node.SetActive(false);
        var view = node.Attach(new AnimatedPopupView
        {
            _canvasGroup = node.Attach<CanvasGroup>(),
            _blackoutImage = node.Attach(new Image { Alpha = 0.8f }),
            _popupTransform = node.AddRect("Window"),
            _showCurve = Curve.Linear,
        });
        var popup = new PlainPopupController(view);
        // Joins the hand-built popup to the running game's controllers before it is shown and
        // before Restart is dispatched.
        game.Context.RootController.AddController(popup);

        popup.ShowPopup(null);
        Assert.False(view._canvasGroup.Interactable);
        game.Run(0.5f);
        Assert.Equal((true, 0.8f), (view._canvasGroup.Interactable, view._blackoutImage.Alpha));

        // Showing again while the hide has only just begun must win: half a second later the popup
        // still counts as shown.
        view.Hide();
        popup.ShowPopup(null);
        game.Run(0.5f);
        Assert.True(popup.IsShowed);

        game.Dispatch(LevelEvents.Restart);
        game.Run(0.5f);
        Assert.Equal((false, false), (popup.IsShowed, node.ActiveSelf));
    }

    [Fact]
    public void An_unregistered_popup_is_announced_but_never_waited_for()
    {
        using var game = HeadlessGame.Start();
        var popups = game.Get<IPopupsManager>();
        var announced = game.Record(PopupEvents.PopupShow);

        popups.ShowPopup(PopupType.Vip);

        // A first MoveNext that returns false means the coroutine ends at once, so a caller that
        // waits on it isn't held up.
        Assert.False(popups.ShowPopupCoroutine(PopupType.VipGemsGift).MoveNext());
        Assert.Equal([PopupType.Vip], announced);
    }

    private sealed class PlainPopupController(BasePopupView view) : BasePopupController<BasePopupData>(view)
    {
        private readonly BasePopupView _view = view;

        protected override void OnShowPopup() => _view.Show();
    }
}
