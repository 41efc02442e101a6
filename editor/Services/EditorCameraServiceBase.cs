namespace LevelEditor.Services;

/// <summary>
/// Maps between an editor's cameras and the screen, and moves the work area along the level. Each editor says how long
/// its level is.
/// </summary>
public abstract class EditorCameraServiceBase(EditorCameraView cameraView)
{
    private const float PanelMargin = 8; // Screen pixels between a segment's buttons and the work area's edge.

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

    /// <summary>
    /// Where the work area's middle may go: so far that the level fills the work area from edge to edge, and a level
    /// shorter than the work area stands in its middle. Never before the start nor past the end.
    /// </summary>
    public (float Min, float Max) TopCameraRange
    {
        get
        {
            var half = Camera(EditorCameraType.Top).OrthographicSize;
            return (Math.Min(half, PathSize / 2), Math.Max(PathSize - half, PathSize / 2));
        }
    }

    public void SetCameraPositionZ(float z)
    {
        var node = Camera(EditorCameraType.Top).Node;
        node.Position = node.Position with { Z = Clamp(EditorCameraType.Top, z) };
    }

    public void MoveCameraPosition(Vector3 delta, EditorCameraType type)
    {
        var node = Camera(type).Node;
        node.Position = node.Position with { Z = Clamp(type, node.Position.Z + delta.Z) };
    }

    public Vector3 GetCameraPosition(EditorCameraType type) => Camera(type).Node.Position;

    /// <summary>
    /// Frames the whole level, with a margin, in the navigator's strip; a short level is not drawn wider than the strip.
    /// </summary>
    public void FitNavigatorToLevel(float margin, float width)
    {
        var camera = Camera(EditorCameraType.Navigator);
        var area = Area(camera);
        camera.OrthographicSize = MathF.Max(PathSize / 2 + margin, width / 2 * area.Height / MathF.Max(area.Width, 1));
        camera.Node.Position = camera.Node.Position with { Z = PathSize / 2 };
    }

    /// <summary>
    /// Keeps a segment's buttons wholly inside the work area. They stand beside the segment's middle, at the screen height
    /// given, and slide along the part of the segment in view only as far as they must. A segment shorter than its buttons
    /// keeps them beside it while it is wholly in view; once such a segment, or the part of a long one still in view, has
    /// no room for them, they are put away until it is scrolled back.
    /// </summary>
    /// <param name="halfLength">Half the segment's length along the level, in world units.</param>
    /// <param name="offset">How far from the middle the buttons stand when nothing moves them, in screen pixels.</param>
    public void KeepInWorkArea(UiNode panel, float middleY, float halfLength, float offset = 0)
    {
        var area = Area(Camera(EditorCameraType.Top));
        var (half, reach) = (panel.Size.Y / 2 + PanelMargin, halfLength * GetCanvasScaleForCamera(EditorCameraType.Top));
        var (start, end) = (middleY - reach, middleY + reach);
        var (shownStart, shownEnd) = (MathF.Max(area.Y, start), MathF.Min(area.Y + area.Height, end));
        var isWhollyShown = start >= area.Y - 1 && end <= area.Y + area.Height + 1;
        var fitsShownPart = shownEnd - shownStart >= 2 * half;
        var fitsArea = area.Height >= 2 * half;
        panel.SetActive(fitsArea && (fitsShownPart || isWhollyShown));
        if (!panel.ActiveSelf)
            return;

        var y = fitsShownPart ? Math.Clamp(middleY + offset, shownStart + half, shownEnd - half) : middleY + offset;
        y = Math.Clamp(y, area.Y + half, area.Y + area.Height - half);
        panel.AnchoredPosition = panel.AnchoredPosition with { Y = y - middleY };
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

    private float Clamp(EditorCameraType type, float z) => type == EditorCameraType.Top
        ? Math.Clamp(z, TopCameraRange.Min, TopCameraRange.Max)
        : Math.Clamp(z, 0, PathSize);

    protected Camera Camera(EditorCameraType type) =>
        cameraView.GetCameraByType(type) ?? throw new ArgumentOutOfRangeException(nameof(type), type, "is no camera of the editor");
}
