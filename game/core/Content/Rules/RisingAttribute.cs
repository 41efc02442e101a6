namespace Game.Content;

/// <summary>For a range whose width is a divisor.</summary>
public sealed class RisingAttribute : RuleAttribute
{
    public override void Check(object value, ContentPath path)
    {
        var range = value is IntRange whole ? new FloatRange(whole.Min, whole.Max) : (FloatRange)value;
        path.Require(range.Max > range.Min, "must end above its start");
    }
}
