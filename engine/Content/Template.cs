namespace Zorvelkan.Engine;

/// <summary>A recipe for a tree of nodes: a builder function that makes the tree under the parent it is given.</summary>
public class Template(string name, Func<Node?, Node> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a new tree and returns its root. Its creation hooks run when the builder has finished.</summary>
    public Node InstantiateNode(Node? parent = null) => Construction.Run(() => build(parent));
}
