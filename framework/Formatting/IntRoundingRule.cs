namespace Rirud.Formatters;

/// <summary>Rounds 32-bit amounts.</summary>
public class IntRoundingRule : RoundingRule<int>;
