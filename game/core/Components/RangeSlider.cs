using System.Globalization;

namespace Game.Components;

/// <summary>A slider over a range of values, in steps, with a label that shows the value.</summary>
public sealed class RangeSlider : Component
{
    public const string AutoText = "auto";

    public readonly Signal<float> ValueChanged = new();

    [Wired] internal Slider _slider = null!;
    [Wired] internal Label _valueText = null!;
    internal FloatRange _range = new(0, 1);
    internal float _autoValue = 1;
    internal float _round = 0.05f;
    internal string _format = "0.00";

    public void SetValue(float value)
    {
        var snapped = Snap(value);
        _slider.Value = _range.InverseLerp(snapped);
        ShowValue(snapped);
    }

    /// <summary>Unless another value is named, the range's top end stands for "leave it to the game".</summary>
    public void SetRange(float min, float max, float? autoValue = null)
    {
        _range = new FloatRange(min, max);
        _autoValue = autoValue ?? max;
    }

    protected override void OnCreate() => _slider.ValueChanged += OnSliderMoved;

    private void OnSliderMoved(float position)
    {
        var value = Snap(_range.Evaluate(position));
        ShowValue(value);
        ValueChanged.Invoke(value);
    }

    private float Snap(float value) => _round * MathF.Round(value / _round);

    private void ShowValue(float value) =>
        _valueText.Text = Maths.Approximately(value, _autoValue) ? AutoText : value.ToString(_format, CultureInfo.InvariantCulture);
}
