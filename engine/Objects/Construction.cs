namespace Zorvelkan.Engine;

/// <summary>Holds back the hooks of new nodes until their builder has set every field.</summary>
public static class Construction
{
    private static List<Node>? _unfinished;

    /// <summary>Runs a builder, then wakes what it made, parents first. Nested builds wake with the outermost.</summary>
    public static T Run<T>(Func<T> build)
    {
        if (_unfinished != null)
            return build();

        var nodes = _unfinished = [];
        T result;
        try
        {
            result = build();
        }
        finally
        {
            _unfinished = null;
        }

        var tops = nodes.FindAll(node => node.Parent is not { IsUnderConstruction: true });
        foreach (var node in nodes)
            (node.IsUnderConstruction, node.AreHooksDue) = (false, true);
        foreach (var top in tops)
            top.RefreshComponents();
        return result;
    }

    internal static void Track(Node node)
    {
        node.IsUnderConstruction = _unfinished != null;
        _unfinished?.Add(node);
    }
}
