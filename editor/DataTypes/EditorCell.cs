namespace LevelEditor.DataTypes;

/// <summary>One place of a road's grid, with what stands on it.</summary>
public sealed class EditorCell(int x, int y, int z)
{
    public Vector3 GridPosition = new(x, y, z); // Column, layer, row.
    public EditorCellButton? Button; // Only cells of layer 0 have one.
    public EditorObjectType ObjectType;
    public Component? View; // The marker of a mob, gem or key.
    public ColorType Color;
}
