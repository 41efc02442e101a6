namespace Rirud.Formatters;

/// <summary>Rounds amounts to the step of the first rule that they reach; list the rules from the largest amount down.</summary>
public abstract class RoundingRule<T> where T : IBinaryInteger<T>
{
    public Rule[] _rules = [];

    public T Round(T value)
    {
        foreach (var rule in _rules)
        {
            if (rule.MinValue > value)
                continue;

            var steps = Math.Round(decimal.CreateChecked(value) / decimal.CreateChecked(rule.Divider), MidpointRounding.ToEven);
            return T.CreateChecked(steps) * rule.Divider;
        }

        return value;
    }

    /// <summary>From <see cref="MinValue"/> up, amounts become multiples of <see cref="Divider"/>.</summary>
    public sealed class Rule
    {
        public required T MinValue;
        public required T Divider;
    }
}
