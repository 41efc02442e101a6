namespace Zorvelkan.Engine;

/// <summary>
/// A rectangle on a canvas, held to its parent's by anchors. Its own measures are in canvas units, and its world
/// position is in screen pixels.
/// </summary>
public sealed class UiNode(string name, Node? parent = null) : Node(name, parent)
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The point of the parent, as a share of its size, that the lower left corner follows.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point of the parent that the upper right corner follows.</summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point, as a share of the node's own size, that it is placed by and turns and scales about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>The size beyond the span of the anchors; simply the size when they coincide.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return Rect.Between(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The upright box round the rectangle, in screen pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var (rect, matrix) = (Rect, ToScreen);
            var center = Vector2.Transform(rect.Center, matrix);
            var reach = (Vector2.Abs(matrix.X) * rect.Width + Vector2.Abs(matrix.Y) * rect.Height) / 2;
            return Rect.Between(center - reach, center + reach);
        }
    }

    /// <summary>From the node's own space to screen pixels.</summary>
    public Matrix3x2 ToScreen
    {
        get
        {
            ref readonly var world = ref WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, base.LocalPosition.Z);
        set
        {
            AnchoredPosition = value.AsVector2() - AnchorPoint;
            base.LocalPosition = new Vector3(0, 0, value.Z);
        }
    }

    private Rect ParentRect => Parent is UiNode outer ? outer.Rect : default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentRect.Size;

    private Vector2 AnchorPoint
    {
        get
        {
            var outer = ParentRect;
            return outer.Min + outer.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    /// <summary>Adds a child rectangle in the middle of this one.</summary>
    public UiNode AddRect(string name, float width = 0, float height = 0) => new(name, this) { SizeDelta = new(width, height) };

    /// <summary>Makes the rectangle follow its parent's, less a margin.</summary>
    public UiNode Stretch(Insets margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SizeDelta = -margin.Total;
        AnchoredPosition = margin.LowerLeft - margin.Total * Pivot;
        return this;
    }

    /// <summary>Puts the pivot at an offset (x right, y up) from a place in the parent, keeping the size.</summary>
    public UiNode At(Alignment anchor, float x = 0, float y = 0)
    {
        var size = Size;
        AnchorMin = AnchorMax = anchor.ToPoint();
        (SizeDelta, AnchoredPosition) = (size, new Vector2(x, y));
        return this;
    }

    /// <summary>Puts the pivot at an offset from the parent's middle.</summary>
    public UiNode At(float x, float y) => At(Alignment.Center, x, y);

    /// <summary>Like <see cref="At(Alignment, float, float)"/>, but the offset is that of the node's own matching corner or edge.</summary>
    public UiNode Dock(Alignment anchor, float x = 0, float y = 0)
    {
        Pivot = anchor.ToPoint();
        return At(anchor, x, y);
    }

    /// <summary>Where a screen point lies, as a share of the rectangle; not a number when the node is scaled to nothing.</summary>
    public Vector2 ShareAt(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreen, out var fromScreen);
        return Vector2.Transform(screenPoint, fromScreen) / Size + Pivot;
    }

    public bool Contains(Vector2 screenPoint) => Rect.Unit.Contains(ShareAt(screenPoint));

    private void Change(ref Vector2 measure, Vector2 value)
    {
        if (measure == value)
            return;

        measure = value;
        MarkMoved();
        Layout.Invalidate();
    }
}
