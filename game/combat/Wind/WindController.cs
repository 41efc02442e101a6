/*
 * Events switch one flag and the particles together, and while the flag is set LateUpdate moves
 * the effect along with the hero.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Keeps speed lines round the hero while he rages or flies from the spring.</summary>
public sealed class WindController : Controller, ILateUpdatable
{
    private readonly WindView _view;
    private readonly GameModel _model;
    private bool _isActive;

    public WindController(WindView view, GameModel model)
    {
        _view = view;
        _model = model;

        AddListener(RageModeEvents.Enter, StartWind);
        AddListener(GameEvents.SpringTriggered, StartWind);
        AddListener(LevelEvents.Restart, StopWind);
        AddListener(LevelEvents.Loaded, StopWind);
        AddListener(HeroEvents.Landed, StopWind);
        AddListener(RageModeEvents.Exit, StopWind);
    }

    public void LateUpdate(float dt)
    {
        if (!_isActive)
            return;

        // X stays as it is, so the lines do not follow him sideways; height comes from the camera
        // pointer and size from his scale.
        _view.Node.LocalPosition = _view.Node.LocalPosition with { Y = _model.CameraPointerPosition.Y, Z = _model.HeroPosition.Z };
        _view.Node.SetUniformScale(_model.HeroScale);
    }

    private void StartWind()
    {
        // One flag serves both causes, so the first stop event ends the effect, whichever cause
        // began it.
        _isActive = true;
        _view.PlayWindFx();
    }

    private void StopWind()
    {
        _isActive = false;
        _view.StopWindFx();
    }
}
