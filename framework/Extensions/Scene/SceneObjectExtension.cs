namespace Rirud.Extensions;

/// <summary>Showing, finding and destroying nodes.</summary>
public static class SceneObjectExtension
{
    public static void Show(this Node node) => node.SetActive(true);

    public static void Hide(this Node node) => node.SetActive(false);

    public static Node CreateChild(this Node node, string name) => node.Add(name);

    /// <summary>The child of that name, or the descendant at a path such as "Body/Head".</summary>
    public static Node? GetChild(this Node node, string name)
    {
        var found = node;
        foreach (var step in name.Split('/'))
            found = found?.Children.FirstOrDefault(child => child.Name == step);

        return found;
    }

    public static T? GetChildComponent<T>(this Node node, string name) where T : class => node.GetChild(name)?.Get<T>();

    /// <summary>Destroys every child at once.</summary>
    public static void Clear(this Node node)
    {
        for (var i = node.Children.Count - 1; i >= 0; i--)
            node.Children[i].DestroyNow();
    }

    public static void SafeDestroy(this Node? node)
    {
        if (node is { IsDestroyed: false })
            node.Destroy();
    }

    public static void SafeDestroyImmediate(this Node? node) => node?.DestroyNow();
}
