/*
 * Copies a vector out of the node, changes it and assigns it back, since a component of a struct
 * returned by a property cannot be set in place. The calls inside look recursive but are not: they
 * pick the Vector3 methods of the same names by the type of the receiver. Methods with Local in
 * their name use LocalPosition, the others Position, and the scale methods LocalScale.
 */
namespace Rirud.Extensions;

/// <summary>Changes single components of a node's position, rotation or scale, and leaves the others alone.</summary>
public static partial class TransformExtensions
{
    public static void SetX(this Node node, float x) => node.Position = node.Position.SetX(x);

    public static void SetY(this Node node, float y) => node.Position = node.Position.SetY(y);

    public static void SetZ(this Node node, float z) => node.Position = node.Position.SetZ(z);

    public static void SetXY(this Node node, float x, float y) => node.Position = node.Position.SetXY(x, y);

    /// <summary>
    /// Chains two copies so that the node is assigned once and Y is kept.
    /// </summary>
    public static void SetXZ(this Node node, float x, float z) => node.Position = node.Position.SetX(x).SetZ(z);

    /// <summary>
    /// From (1, 2, 3), adding 5 assigns (6, 2, 3).
    /// </summary>
    public static void AddX(this Node node, float x) => node.Position = node.Position.AddX(x);

    public static void AddY(this Node node, float y) => node.Position = node.Position.AddY(y);

    public static void AddZ(this Node node, float z) => node.Position = node.Position.AddZ(z);

    /// <summary>
    /// The zero leaves Z as it is, and both axes move in one assignment.
    /// </summary>
    public static void AddXY(this Node node, float x, float y) => node.Position += new Vector3(x, y, 0f);

    public static void SetLocalX(this Node node, float x) => node.LocalPosition = node.LocalPosition.SetX(x);

    public static void SetLocalY(this Node node, float y) => node.LocalPosition = node.LocalPosition.SetY(y);

    public static void SetLocalZ(this Node node, float z) => node.LocalPosition = node.LocalPosition.SetZ(z);

    public static void SetLocalXY(this Node node, float x, float y) => node.LocalPosition = node.LocalPosition.SetXY(x, y);

    public static void SetLocalXZ(this Node node, float x, float z) => node.LocalPosition = node.LocalPosition.SetX(x).SetZ(z);

    public static void AddLocalX(this Node node, float x) => node.LocalPosition = node.LocalPosition.AddX(x);

    public static void AddLocalY(this Node node, float y) => node.LocalPosition = node.LocalPosition.AddY(y);

    public static void AddLocalZ(this Node node, float z) => node.LocalPosition = node.LocalPosition.AddZ(z);

    public static void AddLocalXY(this Node node, float x, float y) => node.LocalPosition += new Vector3(x, y, 0f);

    /// <summary>
    /// Replaces the whole anchored position; the two methods below pass the current value for the
    /// axis they keep.
    /// </summary>
    public static void SetAnchoredXY(this UiNode rect, float x, float y) => rect.AnchoredPosition = new Vector2(x, y);

    public static void SetAnchoredX(this UiNode rect, float x) => rect.SetAnchoredXY(x, rect.AnchoredPosition.Y);

    public static void SetAnchoredY(this UiNode rect, float y) => rect.SetAnchoredXY(rect.AnchoredPosition.X, y);

    public static void SetScale(this Node node, float value) => node.SetUniformScale(value);

    /// <summary>
    /// Sets all three axes, so nothing of the old scale remains, unlike in the methods below.
    /// </summary>
    public static void SetScale(this Node node, float x, float y, float z) => node.LocalScale = new Vector3(x, y, z);

    public static void SetScaleXY(this Node node, float x, float y) => node.LocalScale = node.LocalScale.SetXY(x, y);

    public static void SetScaleX(this Node node, float x) => node.LocalScale = node.LocalScale.SetX(x);

    public static void SetScaleY(this Node node, float y) => node.LocalScale = node.LocalScale.SetY(y);

    public static void SetScaleZ(this Node node, float z) => node.LocalScale = node.LocalScale.SetZ(z);

    /// <summary>Destroys every child: at once inside the editor, otherwise at the end of the frame.</summary>
    public static void RemoveChildren(this Node node)
    {
        // Clear destroys at once, so here the children are gone when the method returns. On the
        // other path they last until the end of the frame, and code that runs straight after may
        // still meet them.
        if (Host.IsEditor)
        {
            node.Clear();
            return;
        }

        // Runs from the last child to the first, so that a child leaving the list would not shift
        // those still to be visited.
        for (var i = node.Children.Count - 1; i >= 0; i--)
            node.Children[i].Destroy();
    }
}
