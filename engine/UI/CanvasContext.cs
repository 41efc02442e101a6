namespace Zorvelkan.Engine;

/// <summary>What a branch of a canvas inherits while it is drawn.</summary>
/// <param name="List">Where the triangles go.</param>
/// <param name="Scale">The canvas's screen pixels to a unit.</param>
/// <param name="Alpha">The product of the groups' alphas.</param>
/// <param name="Warp">A movement in screen pixels that changes the look only, not what is hit.</param>
public record struct CanvasContext(DrawList List, float Scale, float Alpha, Matrix3x2 Warp)
{
    /// <summary>
    /// The pixels to a unit that a node's pictures need. A node that is scaled down keeps the canvas's, so that growing
    /// out of nothing does not paint every size on the way.
    /// </summary>
    internal readonly float DensityOf(UiNode node) => MathF.Max(Scale, node.ToScreen.X.Length());

    internal readonly void AddQuad(in Matrix3x2 toScreen, Vector2 min, Vector2 max, in AtlasRegion region, Color color, BlendMode blend)
    {
        List.AddPolygon(region.Texture,
        [
            new(Vector2.Transform(min, toScreen), region.LowerLeft, color),
            new(Vector2.Transform(new(min.X, max.Y), toScreen), new(region.LowerLeft.X, region.UpperRight.Y), color),
            new(Vector2.Transform(max, toScreen), region.UpperRight, color),
            new(Vector2.Transform(new(max.X, min.Y), toScreen), new(region.UpperRight.X, region.LowerLeft.Y), color),
        ], blend);
    }
}
