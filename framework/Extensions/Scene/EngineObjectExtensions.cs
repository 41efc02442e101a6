using System.Diagnostics.CodeAnalysis;

namespace Rirud.Extensions;

/// <summary>Tests the reference alone: a destroyed object that is still referenced is not null.</summary>
public static class EngineObjectExtensions
{
    public static bool IsNull<T>([NotNullWhen(false)] this T? target) where T : class => target is null;

    public static bool IsNotNull<T>([NotNullWhen(true)] this T? target) where T : class => target is not null;
}
