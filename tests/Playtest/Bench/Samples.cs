namespace Zorvelkan.Playtest;

/// <summary>The readings of one quantity.</summary>
internal sealed class Samples
{
    private readonly List<double> _values = [];

    public double Mean => _values.Average();

    public void Add(double value) => _values.Add(value);

    /// <summary>The smallest reading that so many of each hundred do not exceed.</summary>
    public double Percentile(int percent) => _values.Order().ElementAt((_values.Count * percent - 1) / 100);
}
