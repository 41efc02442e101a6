namespace Rirud.Formatters;

/// <summary>Abbreviates 64-bit amounts.</summary>
public class LongFormatter : Formatter<long>;
