/*
 * Reads all three angles, replaces or raises some of them, and writes all three back, because the
 * node takes its angles as one vector. The methods with Local in their name work on
 * LocalEulerAngles, the others on EulerAngles; apart from that the two groups mirror each other.
 * The arithmetic is done by the Vector3 methods of VectorExtensions.
 */
namespace Rirud.Extensions;

// Rotations as Euler angles in degrees, which read back in 0..360.
public static partial class TransformExtensions
{
    public static Vector3 GetRotation(this Node node) => node.EulerAngles;

    /// <summary>
    /// A negative angle does not come back as it was set: -10 reads as 350, so compare with that in
    /// mind.
    /// </summary>
    public static float GetRotationX(this Node node) => node.GetRotation().X;

    public static float GetRotationY(this Node node) => node.GetRotation().Y;

    public static float GetRotationZ(this Node node) => node.GetRotation().Z;

    public static void SetRotation(this Node node, Vector3 angles) => node.EulerAngles = angles;

    public static void SetRotation(this Node node, float x, float y, float z) => node.SetRotation(new Vector3(x, y, z));

    /// <summary>
    /// Z is read and written back with the new X and Y, all in one assignment.
    /// </summary>
    public static void SetRotationXY(this Node node, float x, float y) => node.SetRotation(node.GetRotation().SetXY(x, y));

    public static void SetRotationX(this Node node, float x) => node.SetRotation(node.GetRotation().SetX(x));

    public static void SetRotationY(this Node node, float y) => node.SetRotation(node.GetRotation().SetY(y));

    public static void SetRotationZ(this Node node, float z) => node.SetRotation(node.GetRotation().SetZ(z));

    /// <summary>
    /// The sum may leave the range before it is stored: 350 plus 20 writes 370, which reads back as
    /// 10.
    /// </summary>
    public static void AddRotationX(this Node node, float x) => node.SetRotation(node.GetRotation().AddX(x));

    public static void AddRotationY(this Node node, float y) => node.SetRotation(node.GetRotation().AddY(y));

    public static void AddRotationZ(this Node node, float z) => node.SetRotation(node.GetRotation().AddZ(z));

    public static Vector3 GetLocalRotation(this Node node) => node.LocalEulerAngles;

    public static float GetLocalRotationX(this Node node) => node.GetLocalRotation().X;

    public static float GetLocalRotationY(this Node node) => node.GetLocalRotation().Y;

    public static float GetLocalRotationZ(this Node node) => node.GetLocalRotation().Z;

    /// <summary>
    /// The other local setters and the single-axis adders pass through here, so a change made here
    /// reaches them too.
    /// </summary>
    public static void SetLocalRotation(this Node node, Vector3 angles) => node.LocalEulerAngles = angles;

    public static void SetLocalRotation(this Node node, float x, float y, float z) => node.SetLocalRotation(new Vector3(x, y, z));

    public static void SetLocalRotationXY(this Node node, float x, float y) =>
        node.SetLocalRotation(node.GetLocalRotation().SetXY(x, y));

    public static void SetLocalRotationX(this Node node, float x) => node.SetLocalRotation(node.GetLocalRotation().SetX(x));

    public static void SetLocalRotationY(this Node node, float y) => node.SetLocalRotation(node.GetLocalRotation().SetY(y));

    public static void SetLocalRotationZ(this Node node, float z) => node.SetLocalRotation(node.GetLocalRotation().SetZ(z));

    public static void AddLocalRotationX(this Node node, float x) => node.SetLocalRotation(node.GetLocalRotation().AddX(x));

    public static void AddLocalRotationY(this Node node, float y) => node.SetLocalRotation(node.GetLocalRotation().AddY(y));

    public static void AddLocalRotationZ(this Node node, float z) => node.SetLocalRotation(node.GetLocalRotation().AddZ(z));

    /// <summary>
    /// Adds the angles axis by axis, which in general is not the same as applying a second rotation
    /// after the first. At (0, 90, 0), adding (10, 0, 0) writes (10, 90, 0).
    /// </summary>
    public static void AddLocalRotation(this Node node, Vector3 angles) => node.LocalEulerAngles += angles;
}
