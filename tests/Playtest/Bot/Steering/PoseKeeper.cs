namespace Zorvelkan.Playtest;

/// <summary>Puts a tree of nodes back as it was, so that the bot can look at a pose to come without the game noticing.</summary>
internal sealed class PoseKeeper(Node root) : IDisposable
{
    private readonly List<(Node Node, Vector3 Position, Quaternion Rotation)> _poses =
        [.. Tree(root).Select(node => (node, node.LocalPosition, node.LocalRotation))];

    public void Dispose()
    {
        foreach (var (node, position, rotation) in _poses)
            (node.LocalPosition, node.LocalRotation) = (position, rotation);
    }

    private static IEnumerable<Node> Tree(Node node) => node.Children.SelectMany(Tree).Prepend(node);
}
