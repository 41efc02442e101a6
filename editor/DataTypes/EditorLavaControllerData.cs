namespace LevelEditor.DataTypes;

/// <summary>What a road segment hands to the controller of its lava.</summary>
public sealed class EditorLavaControllerData(int id, EditorCells cells, EditorRoadView roadView, EditorRoadCanvasView canvasView)
{
    public int Id = id; // The road's id; -1 until the road has a record.
    public EditorCells Cells = cells;
    public EditorRoadView RoadView = roadView;
    public EditorRoadCanvasView CanvasView = canvasView;
}
