/*
 * Poses every obstacle each frame from its distance to the hero, and turns the obstacles' signals
 * into game events. Loading a level initialises the obstacles, subscribes to them and then runs
 * the same reset as a restart. Rage and a revive after an obstacle hit start fade routines, which
 * switch the triggers, the visibility and the display of the obstacles together. Visibility is set
 * on the materials in the settings, not per obstacle, so one value serves them all.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Poses the obstacles by the hero's distance, reports his hits, and fades them away for rage and revives.</summary>
public sealed class ObstaclesController : Controller, IUpdatable
{
    private static readonly ShaderProperty Visibility = "_Visibility";

    private readonly List<ObstacleView> _obstacles;
    private readonly GameModel _model;
    private readonly ObstaclesSettings _settings;
    private readonly Subscriptions _subscriptions = new();
    private bool _isInverted; // Alternates from one obstacle to the next, and carries over from level to level.

    public ObstaclesController(List<ObstacleView> obstacles, GameModel model, ObstaclesSettings settings)
    {
        _obstacles = obstacles;
        _model = model;
        _settings = settings;

        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Restart, ResetState);
        AddListener(LevelEvents.Clear, _subscriptions.Clear);
        AddListener(RageModeEvents.Enter, () => StartFade(FadeOut()));
        AddListener(RageModeEvents.Exit, () => StartFade(FadeIn()));
        AddListener(GameEvents.Revive, OnRevive);
    }

    public void Update(float dt) => UpdatePoses();

    /// <summary>Gives the obstacle the pose that it has when the hero is at that z.</summary>
    internal void Pose(ObstacleView obstacle, float heroZ)
    {
        // With a LevelsRange of 10 to 50, level 30 gives 0.5, which is halfway from Min to Max in
        // the range of the obstacle's kind.
        var difficulty = Maths.InverseLerp(_settings.LevelsRange.Min, _settings.LevelsRange.Max, _model.Level);
        var step = _model.IsCrowdMode
            ? _settings.CrowdObstacleSteps[obstacle.Type]
            : _settings.ObstacleRanges[obstacle.Type].Evaluate(difficulty);
        // With a step of 10, an obstacle 25 units ahead is at phase 0.5. One that is 5 units
        // behind him is at 0.5 as well, since -5 repeats to 5.
        obstacle.UpdatePosition(ApproachCycle.PhaseAt(obstacle.Node.Position.Z - heroZ, step));
    }

    /// <summary>
    /// Quitting during a fade would otherwise leave the shared materials at a partial visibility.
    /// </summary>
    protected override void OnApplicationQuit() => SetVisibility(1);

    private void OnLevelLoaded()
    {
        // With TotalTutorialLevels at 3, level 2 shows the arrows and level 3 does not. Crowd
        // levels never do.
        var isTutorialMode = !_model.IsCrowdMode && _model.Level < _settings.TotalTutorialLevels;
        foreach (var obstacle in _obstacles)
        {
            obstacle.Initialize(_isInverted, isTutorialMode);
            _subscriptions.Add(obstacle.LooseTrigger, OnHit);
            _subscriptions.Add(obstacle.ButtonTrigger, OnButtonPressed);
            obstacle.Node.SetUniformScale(_model.IsCrowdMode ? _settings.CrowdObstacleScale : 1);
            // After an odd number of obstacles the next level begins with the other side. A
            // restart does not come through here, so each obstacle keeps its side.
            _isInverted = !_isInverted;
        }

        ResetState();
    }

    private void ResetState()
    {
        // A fade left running would go on changing the visibility and could hide the obstacles
        // after this reset.
        StopAllRoutines();
        SetVisibility(1);
        foreach (var obstacle in _obstacles)
        {
            obstacle.SetEnabled(true);
            obstacle.Show();
        }

        UpdatePoses();
    }

    private void UpdatePoses()
    {
        foreach (var obstacle in _obstacles)
            Pose(obstacle, _model.HeroPosition.Z);
    }

    private void OnHit()
    {
        DispatchEvent(GameEvents.CameraShake, _settings.ObstacleShakeForce);
        DispatchEvent(GameEvents.CollideObstacle);
    }

    private void OnButtonPressed(ObstacleView obstacle)
    {
        DispatchEvent(GameEvents.ObstacleClosed);
        // Disarms this obstacle alone, until ResetState or FadeIn enables it again.
        obstacle.SetEnabled(false);
    }

    private void OnRevive(FailType failType)
    {
        if (failType == FailType.Obstacle)
            StartFade(FadeOutAndIn());
    }

    /// <summary>The latest fade alone decides how the obstacles end up.</summary>
    private void StartFade(IEnumerator fade)
    {
        // If rage ends during the fade-out, the old routine stops before it reaches its Hide, and
        // FadeIn takes over.
        StopAllRoutines();
        StartRoutine(fade);
    }

    private IEnumerator FadeOutAndIn()
    {
        // The fade-in waits for the whole fade-out, including the Hide at its end. The other order
        // would leave the obstacles hidden.
        yield return FadeOut();
        yield return FadeIn();
    }

    private IEnumerator FadeOut()
    {
        // The triggers go off before the tween, so that an obstacle cannot hit him while it fades,
        // and hiding waits until the visibility has reached 0.
        _obstacles.ForEach(obstacle => obstacle.SetEnabled(false));
        yield return Tweener.TweenValueUnscaled(1, 0, _settings.FadeTime, SetVisibility);
        _obstacles.ForEach(obstacle => obstacle.Hide());
    }

    private IEnumerator FadeIn()
    {
        foreach (var obstacle in _obstacles)
        {
            // This also arms obstacles that had been closed by their button.
            obstacle.SetEnabled(true);

            // One that came back close by would leave him no time to dodge.
            obstacle.SetActive(MathF.Abs(_model.HeroPosition.Z - obstacle.Node.LocalPosition.Z) >= _settings.DistanceRange.Min);
        }

        yield return Tweener.TweenUnscaled(_settings.FadeTime, SetVisibility);
    }

    private void SetVisibility(float visibility)
    {
        foreach (var material in _settings.Materials)
            material.SetFloat(Visibility, visibility);
    }
}
