using System.Reflection;

namespace Zorvelkan.Tests;

/// <summary>Builds every registered scene and template, and names each wired field that its builder left unset.</summary>
internal static class ContentCheck
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static List<string> FindUnsetFields()
    {
        var faults = new List<string>();
        foreach (var name in SceneLoader.RegisteredNames)
            Inspect($"Scene {name}", () => SceneLoader.Load(name).Roots, faults);

        foreach (var key in Assets.Keys.ToList())
        {
            if (Assets.Find<Template>(key) is { } template)
                Inspect(key, () => [template.InstantiateNode()], faults);
        }

        return faults;
    }

    /// <summary>The trees are gone before any creation hook runs, so that a hook can neither hide a gap nor trip over it.</summary>
    private static void Inspect(string source, Func<IEnumerable<Node>> build, List<string> faults) => Construction.Run(() =>
    {
        foreach (var root in build().ToList())
        {
            foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
                faults.AddRange(UnsetFields(component).Select(field => $"{source}: {component.Node.Path}: {field} is not set"));
            root.DestroyNow();
        }

        return faults;
    });

    private static IEnumerable<string> UnsetFields(Component component) =>
        from field in FieldsOf(component.GetType())
        where field.GetCustomAttribute<WiredAttribute>() is { Optional: false } && IsUnset(field.GetValue(component))
        select $"{component.GetType().Name}.{field.Name}";

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type == null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(OwnFields));

    private static bool IsUnset(object? value) =>
        value is null or "" || (value is IList items && (items.Count == 0 || items.Contains(null)));
}
