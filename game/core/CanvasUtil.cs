namespace Game.Services;

/// <summary>Finds where on the canvas a point of the world is seen.</summary>
public sealed class CanvasUtil(CanvasView canvas, Camera camera)
{
    /// <summary>Measured from the middle of the canvas.</summary>
    public Vector3 WorldToCanvasPosition(Vector3 worldPosition)
    {
        var fromMiddle = camera.WorldToViewport(worldPosition).AsVector2() - new Vector2(0.5f);
        return new Vector3(fromMiddle * canvas.RectTransform.Rect.Size, 0);
    }
}
