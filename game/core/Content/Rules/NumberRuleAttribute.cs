namespace Game.Content;

/// <summary>A condition on a number, on both ends of a range, on each axis of a vector, or on every item of a list of those.</summary>
public abstract class NumberRuleAttribute : RuleAttribute
{
    protected abstract string Demand { get; }

    public sealed override void Check(object value, ContentPath path)
    {
        if (value is IList items)
        {
            for (var i = 0; i < items.Count; i++)
                Check(items[i]!, path[i]);
        }
        else if (!Array.TrueForAll(NumbersIn(value), Allows))
        {
            throw path.Fault(Demand);
        }
    }

    protected abstract bool Allows(float number);

    private static float[] NumbersIn(object value) => value switch
    {
        int number => [number],
        FloatRange range => [range.Min, range.Max],
        IntRange range => [range.Min, range.Max],
        Vector2 vector => [vector.X, vector.Y],
        Vector3 vector => [vector.X, vector.Y, vector.Z],
        _ => [(float)value],
    };
}
