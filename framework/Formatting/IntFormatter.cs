namespace Rirud.Formatters;

/// <summary>Abbreviates 32-bit amounts.</summary>
public class IntFormatter : Formatter<int>;
