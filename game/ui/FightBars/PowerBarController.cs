/*
 * Raises a value on each tap and lets it sink on updates without one, copying it to the model's
 * HeroPower and the gauge. Taps count only between the start of a fight and the hero's finishing
 * move, which freezes the power where it stands. The gauge itself stays up until a finishing
 * move's event hides it. An instant kill ends the tapping at full power, and loading or restarting
 * a level at zero.
 */
namespace Game.Controllers.Canvas;

/// <summary>Turns the taps of a regular fight into the power of the finishing kick.</summary>
public sealed class PowerBarController : Controller, IUpdatable
{
    private readonly PowerBarView _view;
    private readonly GameModel _model;
    private readonly CommonSettings _settings;

    private float _value;
    private float _prevValue;
    private bool _isActive;

    public PowerBarController(PowerBarView view, GameModel model, CommonSettings settings)
    {
        _view = view;
        _model = model;
        _settings = settings;

        AddListener(LevelEvents.Loaded, ResetState);
        AddListener(LevelEvents.Restart, ResetState);
        AddListener(GameEvents.StartFighting, OnStartFighting);
        AddListener(InputEvents.TouchBegan, OnTouchBegan);
        AddListener(HeroEvents.Fatality, () => _isActive = false);
        AddListener(HeroEvents.FatalityCompleted, () => view.Hide());
        AddListener(BossEvents.Fatality, () => view.Hide());
        AddListener(GameEvents.InstantKill, () => StopAt(1));
    }

    public void Update(float dt)
    {
        // Equal values mean no tap since the last update. With a step of 0.1 and a decrease of
        // 0.01, a tap at 0.5 is drawn as 0.6, and the next update without a tap gives 0.59. At
        // full power a tap is clamped back to 1, so the gauge sinks all the same.
        if (_isActive)
            SetPower(_value == _prevValue ? Maths.Clamp01(_value - _settings.PowerDecreaseSpeed) : _value);
    }

    private void ResetState()
    {
        StopAt(0);
        _view.Hide(immediate: true);
    }

    private void OnStartFighting()
    {
        _isActive = true;
        _view.Show();
    }

    private void OnTouchBegan()
    {
        if (_isActive)
            _value = Maths.Clamp01(_value + _settings.PowerIncreaseStep);
    }

    private void StopAt(float power)
    {
        _isActive = false;
        SetPower(power);
    }

    private void SetPower(float power)
    {
        // Bringing both values level marks the tap as used, so the next update can tell whether a
        // new one came.
        _value = _prevValue = _model.HeroPower = power;
        _view.SetPower(power);
    }
}
