namespace Rirud.Animation;

/// <summary>Counts from one 32-bit number to another in a text.</summary>
public sealed class TweenNumericTextInt : TweenNumericTextBase
{
    internal TweenIntValue _value;

    public void SetValue(int start, int end) => _value = new TweenIntValue(start, end);

    protected override void UpdateValue(float ratio) => Print((int)Count(_value.Start, _value.End, ratio));
}
