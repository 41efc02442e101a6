namespace Zorvelkan.Engine;

/// <summary>A view of the world along its node's forward direction, drawn into a part of the screen.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Active = [];

    /// <summary>The enabled cameras on active nodes.</summary>
    public static IReadOnlyList<Camera> All => Active;

    /// <summary>The enabled camera whose node is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Active.Find(static camera => camera.Node.Tag == MainTag);

    /// <summary>Cameras and screen layers are drawn together in rising order of depth.</summary>
    public float Depth { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 300;

    /// <summary>As fractions of the screen, from the bottom left.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>A rectangle of a canvas to fill in place of the viewport. While it is hidden the camera draws nothing.</summary>
    public UiNode? Window { get; init; }

    public int CullingMask { get; set; } = NodeLayers.Everything;

    /// <summary>For each layer, the distance beyond which it is not drawn; 0 leaves that to the far clip.</summary>
    public float[] LayerCullDistances { get; set; } = new float[NodeLayers.Count];

    /// <summary>Without it, edges are still smoothed in whatever way costs the device little.</summary>
    public bool WantsMultisampling { get; set; } = true;

    public CameraBackground Background { get; set; }

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>The way that light travels in this camera's picture, if not that of the shared sun.</summary>
    public Vector3? SunDirection { get; init; }

    public Rect PixelRect => Window switch
    {
        null => Rect.Between(Viewport.Min * Screen.Size, Viewport.Max * Screen.Size),
        { ActiveInHierarchy: true } => Window.ScreenRect,
        _ => default,
    };

    public float Aspect => PixelRect.Width / MathF.Max(1, PixelRect.Height);

    /// <summary>From the world to the camera's space, where +z is ahead. The node's scale does not count.</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>From the camera's space to clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 GetProjection(float aspect)
    {
        var (near, far) = (NearClip, FarClip);
        var y = 1 / HalfHeightAt(1);
        var x = y / aspect;
        return IsOrthographic
            ? new Matrix4x4(x, 0, 0, 0, 0, y, 0, 0, 0, 0, 2 / (far - near), 0, 0, 0, (far + near) / (near - far), 1)
            : new Matrix4x4(x, 0, 0, 0, 0, y, 0, 0, 0, 0, (far + near) / (far - near), 1, 0, 0, 2 * far * near / (near - far), 0);
    }

    /// <summary>X and y in 0..1 across the viewport; z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Node.InverseTransformDirection(point - Node.Position);
        var half = new Vector2(Aspect, 1) * HalfHeightAt(MathF.Abs(local.Z) < Maths.Epsilon ? Maths.Epsilon : local.Z);
        return new Vector3(local.AsVector2() / half / 2 + new Vector2(0.5f), local.Z);
    }

    /// <summary>X and y in screen pixels; z is the distance ahead.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var inViewport = WorldToViewport(point);
        return new Vector3(PixelRect.Min + inViewport.AsVector2() * PixelRect.Size, inViewport.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var centred = (point.AsVector2() - PixelRect.Center) / PixelRect.Height * 2;
        return Node.Position + Node.TransformDirection(new Vector3(centred * HalfHeightAt(point.Z), point.Z));
    }

    /// <summary>Half the height of the view, in world units, at a distance ahead.</summary>
    public float HalfHeightAt(float distance) =>
        IsOrthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView / 2 * Maths.DegToRad);

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
