namespace Rirud.Formatters;

/// <summary>Rounds 64-bit amounts.</summary>
public class LongRoundingRule : RoundingRule<long>;
