/*
 * Stores each value with its weight and the running sum of weights up to it, so a point on the
 * total picks a value. Add extends the sums, and SetProbability rebuilds them. Weights need not
 * add up to 1, since GetRandomValue draws up to the actual total.
 */
namespace Rirud.DataTypes;

/// <summary>Picks among values by weight.</summary>
public sealed class RandomProbabilityList<T>
{
    private readonly List<ListItem> _values = [];

    /// <summary>The sum of all weights.</summary>
    public float CumulativeProbability { get; private set; }

    public T this[int index] => _values[index].value;

    public void Add(T value, float probability)
    {
        CumulativeProbability += probability;
        _values.Add(new ListItem { value = value, probability = probability, cumulativeProbability = CumulativeProbability });
    }

    /// <summary>
    /// The total must be reset as well, because Add continues from it.
    /// </summary>
    public void Clear()
    {
        _values.Clear();
        CumulativeProbability = 0f;
    }

    /// <summary>The value at a point between 0 and the sum of all weights.</summary>
    public T GetValue(float p) => (_values.Find(item => item.cumulativeProbability > p) ?? _values[^1]).value;

    /// <summary>
    /// Weights 1, 2 and 3 give sums 1, 3 and 6: a draw of 0.5 picks the first value, 1 the second.
    /// A draw equal to the total falls back to the last.
    /// </summary>
    public T GetRandomValue() => GetValue(Rng.Range(0f, CumulativeProbability));

    /// <inheritdoc cref="FloatRange.GetRandomValue(int)"/>
    public T GetRandomValue(int seed)
    {
        Rng.Seed(seed);
        return GetRandomValue();
    }

    public float GetProbability(T value) => (ItemsOf(value).FirstOrDefault() ?? throw new KeyNotFoundException("")).probability;

    public void SetProbability(T value, int probability)
    {
        foreach (var item in ItemsOf(value))
            item.probability = probability;

        // A changed weight shifts its own sum and those after it.
        RecalculateCumulativeProbability();
    }

    public void RecalculateCumulativeProbability()
    {
        CumulativeProbability = 0f;
        foreach (var item in _values)
        {
            CumulativeProbability += item.probability;
            item.cumulativeProbability = CumulativeProbability;
        }
    }

    private IEnumerable<ListItem> ItemsOf(T value) => _values.Where(item => EqualityComparer<T>.Default.Equals(item.value, value));

    /// <summary>
    /// A class, so that Find can return null and weights change in place.
    /// </summary>
    private sealed class ListItem
    {
        public required T value;
        public float probability;
        public float cumulativeProbability;
    }
}
