namespace Zorvelkan.Engine;

/// <summary>
/// Draws the tree below its <see cref="UiNode"/> in sibling order. The outermost canvas covers the screen and is scaled so
/// that its reference size just fits; one nested in it only gives its branch another depth.
/// </summary>
public sealed class Canvas : ScreenLayer
{
    public static readonly Vector2 PortraitSize = new(1080, 1920);

    public Vector2 ReferenceSize { get; set; } = PortraitSize;

    /// <summary>Makes a canvas unit one screen pixel, whatever the screen's size, as tools laid out for a desktop want.</summary>
    public bool CountsScreenPixels { get; set; }

    public UiNode Rect => (UiNode)Node;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float Scale => Outer?.Scale ?? (CountsScreenPixels ? 1 : MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y));

    internal Canvas? Outer => Node.Parent?.GetInParents<Canvas>();

    /// <summary>Makes a canvas that covers the screen, or the rectangle that it is nested in.</summary>
    public static Canvas Create(string name, float depth = 10, Node? parent = null)
    {
        var canvas = new UiNode(name, parent).Attach(new Canvas { Depth = depth });
        if (canvas.Outer != null)
            canvas.Rect.Stretch();

        canvas.FitScreen();
        return canvas;
    }

    public override void Draw(DrawList list)
    {
        DrawBranch(Node, new CanvasContext(list, Scale, CanvasGroup.AlphaOf(Node.Parent), Matrix3x2.Identity));
    }

    /// <summary>Follows the screen's size, and lays out every active rectangle when anything has changed.</summary>
    internal static void RefreshAll()
    {
        for (var i = 0; i < All.Count; i++)
        {
            if (All[i] is Canvas { Outer: null } canvas)
                canvas.FitScreen();
        }

        if (!Layout.IsDue)
            return;

        Layout.MarkArranged();
        for (var i = 0; i < All.Count; i++)
        {
            if (All[i] is Canvas { Outer: null } canvas)
                Layout.Refresh(canvas.Node);
        }
    }

    /// <summary>Whether a child belongs to its parent's canvas and is switched on.</summary>
    internal static bool Continues(Node child) => child.ActiveSelf && child.Get<Canvas>() == null;

    protected override void OnEnable()
    {
        base.OnEnable();
        FitScreen();
    }

    private static void DrawBranch(Node node, CanvasContext context)
    {
        var outerClip = context.List.Clip;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { Enabled: true } and ICanvasEffect effect)
                effect.Apply(ref context);
        }

        if (context.Alpha > 0)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { Enabled: true } and ICanvasDrawable drawable)
                    drawable.Draw(context);
            }

            for (var i = 0; i < node.Children.Count; i++)
            {
                if (Continues(node.Children[i]))
                    DrawBranch(node.Children[i], context);
            }
        }

        context.List.Clip = outerClip;
    }

    private void FitScreen()
    {
        if (Outer != null)
            return;

        var scale = Scale;
        Rect.SetUniformScale(scale);
        Rect.SizeDelta = Screen.Size / scale;
        Rect.AnchoredPosition = Screen.Size / 2;
    }
}
