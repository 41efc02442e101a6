/*
 * Reads a whole vector, changes the wanted components through the Vector3 methods of the same
 * names, and assigns the result back in one step. Positions are read from and written to the body
 * itself. Rotations are read as Euler angles from the body's node, but written to the body's
 * Rotation, with every setter ending in the overload that takes three numbers.
 */
namespace Rirud.Extensions;

/// <summary>Places a body directly, one component of its position or Euler angles at a time.</summary>
public static class RigidBodyExtension
{
    public static void SetX(this RigidBody body, float x) => body.Position = body.Position.SetX(x);

    public static void SetY(this RigidBody body, float y) => body.Position = body.Position.SetY(y);

    public static void SetZ(this RigidBody body, float z) => body.Position = body.Position.SetZ(z);

    public static void SetXY(this RigidBody body, float x, float y) => body.Position = body.Position.SetXY(x, y);

    /// <summary>
    /// Both components are changed on copies first, so the body gets a single assignment and never
    /// stands at a half-changed position.
    /// </summary>
    public static void SetXZ(this RigidBody body, float x, float z) => body.Position = body.Position.SetX(x).SetZ(z);

    public static void AddX(this RigidBody body, float x) => body.Position = body.Position.AddX(x);

    public static void AddY(this RigidBody body, float y) => body.Position = body.Position.AddY(y);

    public static void AddZ(this RigidBody body, float z) => body.Position = body.Position.AddZ(z);

    public static void AddXY(this RigidBody body, float x, float y) => body.Position = body.Position.AddX(x).AddY(y);

    /// <summary>
    /// The single-axis setters and adders below start from these angles, so each builds on what the
    /// node reports at that moment.
    /// </summary>
    public static Vector3 GetRotation(this RigidBody body) => body.Node.EulerAngles;

    public static float GetRotationX(this RigidBody body) => body.GetRotation().X;

    public static float GetRotationY(this RigidBody body) => body.GetRotation().Y;

    public static float GetRotationZ(this RigidBody body) => body.GetRotation().Z;

    public static void SetRotation(this RigidBody body, Vector3 angles) => body.SetRotation(angles.X, angles.Y, angles.Z);

    /// <summary>
    /// Converts the degrees to the rotation that the body stores; the other rotation setters all
    /// arrive here.
    /// </summary>
    public static void SetRotation(this RigidBody body, float x, float y, float z) => body.Rotation = Rotations.Euler(x, y, z);

    public static void SetRotationXY(this RigidBody body, float x, float y) => body.SetRotation(body.GetRotation().SetXY(x, y));

    public static void SetRotationX(this RigidBody body, float x) => body.SetRotation(body.GetRotation().SetX(x));

    public static void SetRotationY(this RigidBody body, float y) => body.SetRotation(body.GetRotation().SetY(y));

    public static void SetRotationZ(this RigidBody body, float z) => body.SetRotation(body.GetRotation().SetZ(z));

    /// <summary>
    /// The sum is not wrapped: 350 plus 20 is passed on as 370, which is the same turn as 10.
    /// </summary>
    public static void AddRotationX(this RigidBody body, float x) => body.SetRotation(body.GetRotation().AddX(x));

    public static void AddRotationY(this RigidBody body, float y) => body.SetRotation(body.GetRotation().AddY(y));

    public static void AddRotationZ(this RigidBody body, float z) => body.SetRotation(body.GetRotation().AddZ(z));
}
