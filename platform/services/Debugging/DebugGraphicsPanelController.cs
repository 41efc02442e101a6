/*
 * Keeps one flag for each of three switches. A button signal from the view flips its flag, the
 * view's toggle is set to match, and for the canvas and the shadows the change is then applied to
 * the game.
 */
namespace Game.Controllers.Platform;

/// <summary>Switches the sky, the game's canvas and the shadows on and off. Nothing binds it; it is kept for measuring frames.</summary>
public sealed class DebugGraphicsPanelController : Controller
{
    private readonly DebugGraphicsPanelView _view;
    private readonly CanvasView _canvasView;

    /// <summary>
    /// The flags start as on without reading the scene, so the first press of each button switches
    /// off.
    /// </summary>
    private bool _isSkyEnabled = true;
    private bool _isCanvasEnabled = true;
    private bool _isShadowsEnabled = true;

    public DebugGraphicsPanelController(DebugGraphicsPanelView view, CanvasView canvasView)
    {
        _view = view;
        _canvasView = canvasView;

        view.SkyButtonPressed.AddListener(OnSkyButtonPressed);
        view.CanvasButtonPressed.AddListener(OnCanvasButtonPressed);
        view.ShadowsButtonPressed.AddListener(OnShadowsButtonPressed);
    }

    private void OnSkyButtonPressed()
    {
        _isSkyEnabled = !_isSkyEnabled;
        // Only the view is told; this controller touches no sky itself.
        _view.SetSkyToggle(_isSkyEnabled);
    }

    private void OnCanvasButtonPressed()
    {
        _isCanvasEnabled = !_isCanvasEnabled;
        _view.SetCanvasToggle(_isCanvasEnabled);
        _canvasView.Node.SetActive(_isCanvasEnabled);
    }

    private void OnShadowsButtonPressed()
    {
        _isShadowsEnabled = !_isShadowsEnabled;
        _view.SetShadowsToggle(_isShadowsEnabled);
        // A static setting, so it reaches beyond this panel.
        Atmosphere.HasShadows = _isShadowsEnabled;
    }
}
