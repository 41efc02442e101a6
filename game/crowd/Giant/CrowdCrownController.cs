namespace Game.Controllers.Gameplay;

/// <summary>Crowns the hero while his crowd is at least as large as the wall at the end.</summary>
public sealed class CrowdCrownController : Controller, IUpdatable
{
    private readonly FlyingCrownView _view;
    private readonly HeroCrownView _heroCrown;
    private readonly GameModel _model;
    private readonly CrowdModeSettings _settings;

    private RirudRoutine? _showCrownCoroutine;
    private RirudRoutine? _hideCrownCoroutine;

    public CrowdCrownController(FlyingCrownView view, HeroCrownView heroCrown, GameModel model, CrowdModeSettings settings)
    {
        _view = view;
        _heroCrown = heroCrown;
        _model = model;
        _settings = settings;

        AddListener(CrowdEvents.CrowdChanged, OnCrowdChanged);
        AddListener(LevelEvents.Loaded, ResetState);
        AddListener(LevelEvents.Restart, ResetState);
        AddListener(BossEvents.Reached, HideCrown);
    }

    private Node Crown => _view.Node;

    /// <summary>On his head, which bobs and leans as he runs, so that the crown never floats above him or sinks into him.</summary>
    public void Update(float dt)
    {
        var head = _model.HeroHeadPosition;
        Crown.LocalPosition = new Vector3(_model.HeroPosition.X, head.Y + _settings.CrownPositionY, head.Z);
    }

    private void OnCrowdChanged()
    {
        if (_model.CrowdLevel >= _model.CrowdTargetLevel)
            ShowCrown();
        else
            HideCrown();
    }

    private void ResetState()
    {
        StopAllRoutines();
        _showCrownCoroutine = _hideCrownCoroutine = null;
        Crown.Hide();
        Crown.SetUniformScale(1);

        // The regular levels size the holder to the hero who wears a hat there; the one who leads a crowd is always small.
        _view.SetScale(1);

        // The hero's own crown is the regular levels' controller's, which is off here: one won before must not stay on.
        _heroCrown.Hide();
    }

    private void ShowCrown()
    {
        StopRoutine(_hideCrownCoroutine);
        _hideCrownCoroutine = null;
        _showCrownCoroutine ??= StartRoutine(PopUp());
    }

    private void HideCrown()
    {
        StopRoutine(_showCrownCoroutine);
        _showCrownCoroutine = null;
        _hideCrownCoroutine ??= StartRoutine(ShrinkAway());
    }

    private IEnumerator PopUp()
    {
        Crown.Show();
        yield return Tweener.TweenValue(Crown.LocalScale.X, 1, _settings.CrownShowTime, Easing.SlowBackOut, Crown.SetUniformScale);
        _showCrownCoroutine = null;
    }

    private IEnumerator ShrinkAway()
    {
        yield return Tweener.TweenValue(Crown.LocalScale.X, 0, _settings.CrownShowTime, Easing.SlowBackIn, Crown.SetUniformScale);
        Crown.Hide();
        _hideCrownCoroutine = null;
    }
}
