using System.Globalization;

namespace Rirud.Animation.Base;

/// <summary>A tween that counts in a text, and rewrites the text only when the number changes.</summary>
public abstract class TweenNumericTextBase : TweenSingleBase
{
    [Wired] internal Label _text = null!;

    private long _prevPrintedValue = -1;

    public override Node GetSceneObject() => _text.Node;

    /// <summary>Rounds up, so the count moves at once; an easing that overshoots stops at the ends.</summary>
    protected static float Count(float start, float end, float ratio) => MathF.Ceiling(Maths.Lerp(start, end, ratio));

    protected void Print(long value)
    {
        if (value == _prevPrintedValue)
            return;

        _text.Text = value.ToString(CultureInfo.InvariantCulture);
        _prevPrintedValue = value;
    }
}
