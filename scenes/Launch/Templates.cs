namespace Zorvelkan.Scenes;

/// <summary>Gives builder functions the keys by which settings name them: "Templates/Mob".</summary>
internal static class Templates
{
    /// <summary>For a field of type <see cref="Template{T}"/>; the builder returns the component on the tree's root.</summary>
    public static void Register<T>(string name, Func<Node?, T> build) where T : Component =>
        Assets.Register(KeyOf(name), () => new Template<T>(name, build));

    /// <summary>For a tree without a view of its own.</summary>
    public static void RegisterNode(string name, Func<Node?, Node> build) => Assets.Register(KeyOf(name), () => new Template(name, build));

    public static Template<T> Load<T>(string name) where T : Component => Assets.Load<Template<T>>(KeyOf(name));

    public static Template LoadNode(string name) => Assets.Load<Template>(KeyOf(name));

    private static string KeyOf(string name) => $"Templates/{name}";
}
