using System.Collections.Concurrent;

namespace Zorvelkan.Engine;

/// <summary>The name of a shader's input, looked up once so that it compares as a number.</summary>
public sealed class ShaderProperty
{
    private static readonly ConcurrentDictionary<string, ShaderProperty> ByName = [];
    private static int _lastId = -1;

    private ShaderProperty(string name) => (Name, Id) = (name, Interlocked.Increment(ref _lastId));

    public static ShaderProperty Color { get; } = "_Color";

    public static ShaderProperty MainTexture { get; } = "_MainTex";

    public string Name { get; }

    /// <summary>Small and unique, fit to index a table.</summary>
    public int Id { get; }

    public static implicit operator ShaderProperty(string name) => ByName.GetOrAdd(name, static key => new ShaderProperty(key));

    public override string ToString() => Name;
}
