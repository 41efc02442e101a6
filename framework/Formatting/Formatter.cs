namespace Rirud.Formatters;

/// <summary>Abbreviates amounts by the first rule that they reach; list the rules from the largest amount down.</summary>
public abstract class Formatter<T> where T : IBinaryInteger<T>
{
    public Rule[] _rules = [];

    public string Format(T value)
    {
        foreach (var rule in _rules)
        {
            if (rule.MinValue <= value)
                return string.Format(rule.Format, float.CreateTruncating(value) / rule.Divider);
        }

        return $"{value}";
    }

    /// <summary>From <see cref="MinValue"/> up, the amount is divided and the quotient put into the format text.</summary>
    public sealed class Rule
    {
        public required T MinValue;
        public required float Divider;
        public required string Format;
    }
}
