namespace Game.Controllers.Gameplay;

/// <summary>Turns the turntables with the hero's progress, each the other way from the one before.</summary>
public sealed class RotatingCirclesController : Controller, IUpdatable
{
    private readonly List<RotatingCircleView> _views;
    private readonly GameModel _model;
    private readonly CommonSettings _settings;

    public RotatingCirclesController(List<RotatingCircleView> views, GameModel model, CommonSettings settings)
    {
        _views = views;
        _model = model;
        _settings = settings;

        AddListener(LevelEvents.Loaded, UpdateCircles);
        AddListener(LevelEvents.Restart, UpdateCircles);
    }

    public void Update(float dt)
    {
        if (_model.HeroState == HeroState.Running)
            UpdateCircles();
    }

    private void UpdateCircles()
    {
        for (var i = 0; i < _views.Count; i++)
        {
            var phase = ApproachCycle.PhaseAt(_views[i].PositionZ - _model.HeroPosition.Z, _settings.RotatingCircleCycles);
            _views[i].CircleTransform.SetLocalRotation(0, (i % 2 == 0 ? 360 : -360) * phase, 0);
        }
    }
}
