namespace Zorvelkan.Playtest;

/// <summary>Finds the sheets, shot lists and tactics, so that adding one takes nothing but its class.</summary>
internal static class Subclasses
{
    /// <summary>One new object of each concrete subclass, in the order of their names.</summary>
    public static List<T> Create<T>() where T : class =>
    [
        .. typeof(T).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
