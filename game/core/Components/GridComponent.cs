namespace Game.Components;

/// <summary>Keeps its children laid out on a level grid centred on its node.</summary>
public sealed class GridComponent : Component
{
    internal int _cols = 1;
    internal float _spacing = 1;

    protected override void OnFrame()
    {
        var children = Node.Children;
        var rows = (children.Count + _cols - 1) / _cols;
        var middle = new Vector3(_cols - 1, 0, rows - 1) * 0.5f;
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, _cols);
            children[i].LocalPosition = (new Vector3(column, 0, row) - middle) * _spacing;
        }
    }
}
