/*
 * Builds a placed object as two linked parts, a preview in the scene and a frame on the canvas,
 * and gives both back to their factories. The longer CreateObject gets its preview from the
 * shorter one, positions it, and then derives the frame's size and place from it. DisposeObject
 * works from the frame alone, finding the preview through TargetObject and its factory through the
 * preview's type. A new kind of object therefore needs a case in both switches, and a footprint in
 * the settings.
 */
namespace LevelEditorCrowd.Services;

/// <summary>Makes and disposes the pairs of a placed object: its preview on the road and its frame on the canvas.</summary>
public sealed class CrowdEditorObjectFactory(
    CrowdEditorSettings settings,
    Factory<CrowdEditorCanvasObject> canvasObjectFactory,
    Factory<CrowdEditorMultiplierView> multiplierFactory,
    Factory<CrowdEditorObstacleView> obstacleFactory,
    Factory<CrowdEditorColumnsView> columnsFactory,
    Factory<CrowdEditorPainterView> painterFactory,
    Factory<EditorGemView> gemFactory,
    CrowdEditorCameraService cameraService)
{
    /// <summary>
    /// The position is local to sceneTransform, while the frame goes under canvasTransform at the
    /// matching canvas point.
    /// </summary>
    public CrowdEditorCanvasObject CreateObject(CrowdLevelObjectType type, Vector3 position, Node sceneTransform, Node canvasTransform)
    {
        // The preview comes first, so a kind without one throws before a frame has been taken from
        // its factory.
        var preview = CreateObject(type, sceneTransform) ?? throw new ArgumentOutOfRangeException(nameof(type), type, "has no preview");
        preview.Node.LocalPosition = position;
        var proxy = canvasObjectFactory.Create(canvasTransform);
        proxy.Initialize(type, preview);
        // Subtype 0 gives an obstacle the wide footprint, as 0 is not above LargestWideObstacle.
        // Units become pixels through CanvasScale: a footprint 2 wide and 1 long at a scale of 50
        // makes a frame of 100 by 50, with z as the height.
        var size = settings.GetSelectorSize(type, 0) * settings.CanvasScale;
        proxy.SetSize(size.X, size.Z);
        // This reads the preview's Position, so it must come after LocalPosition is set, or the
        // frame would land where the preview stood before.
        proxy.Rect.Position = new Vector3(cameraService.WorldToCanvasPosition(EditorCameraType.Top, preview.Node.Position), 0);
        return proxy;
    }

    /// <summary>
    /// Makes a preview without a frame or a position; a kind with no case, such as Unknown, gives
    /// null.
    /// </summary>
    public Component? CreateObject(CrowdLevelObjectType type, Node parent) => type switch
    {
        CrowdLevelObjectType.Multiplier => multiplierFactory.Create(parent),
        CrowdLevelObjectType.Obstacle => obstacleFactory.Create(parent),
        CrowdLevelObjectType.Columns => columnsFactory.Create(parent),
        CrowdLevelObjectType.Painter => painterFactory.Create(parent),
        CrowdLevelObjectType.Gem => gemFactory.Create(parent),
        _ => null,
    };

    public void DisposeObject(CrowdEditorCanvasObject proxy)
    {
        canvasObjectFactory.Dispose(proxy);
        switch (proxy.TargetObject)
        {
            case CrowdEditorMultiplierView gate:
                multiplierFactory.Dispose(gate);
                break;
            case CrowdEditorObstacleView obstacle:
                obstacleFactory.Dispose(obstacle);
                break;
            case CrowdEditorColumnsView columns:
                // The members come from a factory of their own, so they are handed back
                // separately, before the group that holds them.
                columns.DisposeMembers();
                columnsFactory.Dispose(columns);
                break;
            case CrowdEditorPainterView painter:
                painterFactory.Dispose(painter);
                break;
            case EditorGemView gem:
                gemFactory.Dispose(gem);
                break;
        }
    }
}
