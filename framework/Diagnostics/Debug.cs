/// <summary>The game's log: every line starts with the product's name, and warnings are not written.</summary>
public static class Debug
{
    public static readonly string Prefix = Host.ProductName + " ====> ";

    public static void Log(object? message) => Zorvelkan.Engine.Log.Info(Prefix + message);

    /// <summary>The engine's log links no line to an object, so the context is not shown.</summary>
    public static void Log(object? message, object? context) => Log(message);

    public static void CLog(object? message, Color? color = null) => Log(message);

    public static void LogError(object? message) => Zorvelkan.Engine.Log.Error(Prefix + message);

    /// <inheritdoc cref="Log(object, object)"/>
    public static void LogError(object? message, object? context) => LogError(message);

    public static void LogWarning(object? message, object? context = null) { }
}
