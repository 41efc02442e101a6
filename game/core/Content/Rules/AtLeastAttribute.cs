/*
 * Accepts numbers equal to or above min; the base class applies this to each component.
 */
namespace Game.Content;

/// <summary>Sets a lowest value.</summary>
public sealed class AtLeastAttribute(float min) : NumberRuleAttribute
{
    protected override string Demand => $"must be at least {min}";

    protected override bool Allows(float number) => number >= min;
}
