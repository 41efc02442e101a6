namespace Rirud.DataTypes;

/// <summary>An error whose text names the class that raised it.</summary>
public class RirudException(object source, string message) : Exception($"[{source.GetType().Name}] {message}");
