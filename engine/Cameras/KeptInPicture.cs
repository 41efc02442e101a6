namespace Zorvelkan.Engine;

/// <summary>
/// Slides a sign in the world, such as a level badge, across the main camera's view so that it stays inside the picture,
/// and lifts it over a nearer sign that it would overlap. It moves its own node from where the parent puts it.
/// </summary>
public sealed class KeptInPicture : Component
{
    private const float Margin = 0.02f;

    private static readonly List<KeptInPicture> Signs = [];
    private static readonly List<(KeptInPicture Sign, Rect Box, float Depth)> Placed = [];

    /// <summary>What the sign covers, in its node's space.</summary>
    public Bounds Extent { get; set; }

    /// <summary>How far it may slide, as a share of its width; a sign whose owner has left the picture goes with him.</summary>
    public float Reach { get; set; } = 0.8f;

    internal static void StepAll()
    {
        if (Camera.Main is not { } camera || Signs.Count == 0)
            return;

        Placed.Clear();
        foreach (var sign in Signs)
        {
            if (sign.Node.Parent is { } parent)
                sign.KeepInside(camera, parent);
        }

        // Nearer signs keep their place, and farther ones rise above them.
        Placed.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        for (var i = 0; i < Placed.Count; i++)
        {
            var (sign, box, depth) = Placed[i];
            for (var j = 0; j < i; j++)
            {
                if (Placed[j].Box.Intersect(box) is { Width: > 0, Height: > 0 } overlap)
                {
                    var lift = Placed[j].Box.Max.Y - box.Y;
                    box = box with { Y = box.Y + lift };
                    sign.Node.Position += camera.Node.TransformDirection(Vector3.UnitY) * lift * ViewHeightAt(camera, depth);
                }
            }

            Placed[i] = (sign, box, depth);
        }
    }

    internal static void Reset() => Signs.Clear();

    protected override void OnEnable() => Signs.Add(this);

    protected override void OnDisable()
    {
        Signs.Remove(this);
        Node.LocalPosition = Vector3.Zero;
    }

    private static float ViewHeightAt(Camera camera, float depth) => 2 * camera.HalfHeightAt(depth);

    private void KeepInside(Camera camera, Node parent)
    {
        Node.LocalPosition = Vector3.Zero;
        var (centre, size) = (Node.TransformPoint(Extent.Center), Vector3.Abs(Extent.Size * Node.WorldScale));
        var right = camera.Node.TransformDirection(Vector3.UnitX);
        var middle = camera.WorldToViewport(centre);
        if (middle.Z <= camera.NearClip)
            return;

        // In shares of the picture's width and height at the sign's depth.
        var viewHeight = ViewHeightAt(camera, middle.Z);
        var half = new Vector2(size.X / (viewHeight * camera.Aspect), size.Y / viewHeight) / 2;
        var low = Margin + half.X - middle.X;
        var high = 1 - Margin - half.X - middle.X;
        var slide = Math.Clamp(0, low, MathF.Max(low, high));
        slide = Math.Clamp(slide, -Reach * 2 * half.X, Reach * 2 * half.X);
        Node.Position += right * slide * viewHeight * camera.Aspect;

        var box = Rect.Between(new Vector2(middle.X + slide, middle.Y) - half, new Vector2(middle.X + slide, middle.Y) + half);
        if (box.Max.X > 0 && box.X < 1 && box.Max.Y > 0 && box.Y < 1)
            Placed.Add((this, box, middle.Z));
    }
}
