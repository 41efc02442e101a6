namespace LevelEditor.Services;

/// <summary>
/// Maps between an editor's cameras and the screen, and moves the work area along the level. Each editor says how long
/// its level is.
/// </summary>
public abstract class EditorCameraServiceBase(EditorCameraView cameraView)
{
    /// <summary>The end of the level, along z.</summary>
    protected abstract float PathSize { get; }

    public Vector2 WorldToCanvasPosition(EditorCameraType type, Vector3 position)
    {
        var camera = Camera(type);
        var local = camera.Node.InverseTransformDirection(position - camera.Node.Position);
        return Area(camera).Center + local.AsVector2() * GetCanvasScaleForCamera(type);
    }

    public Vector3 CanvasToWorldPosition(EditorCameraType type, Vector2 position)
    {
        var camera = Camera(type);
        var local = (position - Area(camera).Center) / GetCanvasScaleForCamera(type);
        return camera.Node.Position + camera.Node.TransformDirection(new Vector3(local, 0));
    }

    public void SetCameraPositionZ(float z)
    {
        var node = Camera(EditorCameraType.Top).Node;
        node.Position = node.Position with { Z = Math.Clamp(z, 0, PathSize) };
    }

    public void MoveCameraPosition(Vector3 delta, EditorCameraType type)
    {
        var node = Camera(type).Node;
        node.Position = node.Position with { Z = Math.Clamp(node.Position.Z + delta.Z, 0, PathSize) };
    }

    public Vector3 GetCameraPosition(EditorCameraType type) => Camera(type).Node.Position;

    /// <summary>Frames the whole level, with a margin, in the navigator's strip.</summary>
    public void FitNavigatorToLevel(float margin)
    {
        var camera = Camera(EditorCameraType.Navigator);
        camera.OrthographicSize = PathSize / 2 + margin;
        camera.Node.Position = camera.Node.Position with { Z = PathSize / 2 };
    }

    /// <summary>How tall the work area's view is in the navigator, in screen pixels.</summary>
    public float GetTopViewHeightInNavigator() =>
        2 * Camera(EditorCameraType.Top).OrthographicSize * GetCanvasScaleForCamera(EditorCameraType.Navigator);

    /// <summary>Screen pixels for each world unit.</summary>
    public float GetCanvasScaleForCamera(EditorCameraType type)
    {
        var camera = Camera(type);
        return Area(camera).Height / (2 * camera.OrthographicSize);
    }

    /// <summary>
    /// The canvas rectangle that the camera fills, or its viewport's share of the screen. A rectangle keeps its place while
    /// the editor is out of sight, so that what follows the cameras stays where it was.
    /// </summary>
    protected static Rect Area(Camera camera) => camera.Window?.ScreenRect ?? camera.PixelRect;

    protected Camera Camera(EditorCameraType type) =>
        cameraView.GetCameraByType(type) ?? throw new ArgumentOutOfRangeException(nameof(type), type, "is no camera of the editor");
}
