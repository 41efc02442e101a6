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

    /// <summary>Gives a turntable the angle that it has when the hero is at that z.</summary>
    internal void Turn(int index, float heroZ)
    {
        var phase = ApproachCycle.PhaseAt(_views[index].PositionZ - heroZ, _settings.RotatingCircleCycles);
        _views[index].CircleTransform.SetLocalRotation(0, (index % 2 == 0 ? 360 : -360) * phase, 0);
    }

    private void UpdateCircles()
    {
        for (var i = 0; i < _views.Count; i++)
            Turn(i, _model.HeroPosition.Z);
    }
}
