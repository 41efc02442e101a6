namespace Game.Content;

/// <summary>For divisors, lengths and tween times.</summary>
public sealed class PositiveAttribute : NumberRuleAttribute
{
    protected override string Demand => "must be above 0";

    protected override bool Allows(float number) => number > 0;
}
