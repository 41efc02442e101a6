namespace Game.Content;

/// <summary>Sets a lowest and a highest value.</summary>
public sealed class WithinAttribute(float min, float max) : NumberRuleAttribute
{
    protected override string Demand => $"must be from {min} to {max}";

    protected override bool Allows(float number) => number >= min && number <= max;
}
