namespace Rirud.Animation;

/// <summary>Counts from one 64-bit number to another in a text, in steps as fine as a float allows.</summary>
public sealed class TweenNumericTextLong : TweenNumericTextBase
{
    internal TweenLongValue _value;

    public void SetValue(long start, long end) => _value = new TweenLongValue(start, end);

    protected override void UpdateValue(float ratio) => Print((long)Count(_value.Start, _value.End, ratio));
}
