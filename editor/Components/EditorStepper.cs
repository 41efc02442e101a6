using System.Globalization;

namespace LevelEditor.Components;

/// <summary>
/// A number with a button either side. A press steps it once; held, the button steps on after a pause, faster, until
/// it is let go. Each step is reported, also one that the limits stop.
/// </summary>
public abstract class EditorStepper<T> : UiComponent where T : struct, INumber<T>
{
    public readonly Signal<T> ValueChanged = new();

    [Wired] internal Label _textField = null!;
    [Wired] internal EditorButton _increaseButton = null!;
    [Wired] internal EditorButton _decreaseButton = null!;
    internal T _minValue = T.Zero;
    internal T _maxValue = T.CreateChecked(10);
    internal T _step = T.One;
    internal float _longRepeatDelay = 0.35f; // Seconds before a held button repeats.
    internal float _shortRepeatDelay = 0.05f; // Seconds between repeats.
    private T _value;

    public T Value
    {
        get => _value;
        set => SetValue(value);
    }

    public void SetMinValue(int value) => _minValue = T.CreateChecked(value);

    public void SetMaxValue(int value) => _maxValue = T.CreateChecked(value);

    /// <summary>Where a press takes the value before it is held to the limits.</summary>
    protected virtual T Wrap(T value) => value;

    protected override void OnCreate()
    {
        _increaseButton.Pressed.AddListener(() => Press(_step));
        _decreaseButton.Pressed.AddListener(() => Press(-_step));
        _increaseButton.Released.AddListener(StopAllRoutines);
        _decreaseButton.Released.AddListener(StopAllRoutines);
        _textField.Text = Format(_value);
    }

    private static string Format(T value) => value.ToString(null, CultureInfo.InvariantCulture);

    private void Press(T step)
    {
        SetValue(Wrap(_value + step));
        ValueChanged.Invoke(_value);
        StartRoutine(Repeat(step));
    }

    private IEnumerator Repeat(T step)
    {
        yield return new WaitRealSeconds(_longRepeatDelay);
        while (true)
        {
            SetValue(_value + step);
            ValueChanged.Invoke(_value);
            yield return new WaitRealSeconds(_shortRepeatDelay);
        }
    }

    private void SetValue(T value)
    {
        value = T.Clamp(value, _minValue, T.Max(_minValue, _maxValue));
        if (value == _value)
            return;

        _value = value;
        _textField.Text = Format(value);
    }
}
