namespace Zorvelkan.Engine;

/// <summary>A loaded group of node trees that is unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex) => (Name, BuildIndex) = (name, buildIndex);

    public string Name { get; }

    /// <summary>The place in the order of registration, or -1.</summary>
    public int BuildIndex { get; }

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    internal void DestroyNodes()
    {
        while (RootList.Count > 0)
            RootList[0].DestroyNow();
    }
}
