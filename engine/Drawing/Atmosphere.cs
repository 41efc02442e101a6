namespace Zorvelkan.Engine;

/// <summary>The light and air that all cameras share.</summary>
public static class Atmosphere
{
    private static readonly Vector3 DefaultSunDirection = Rotations.Euler(55, 30, 0).Rotate(Vector3.UnitZ);

    static Atmosphere() => Reset();

    /// <summary>The node whose forward direction the sunlight travels in.</summary>
    public static Node? Sun { get; set; }

    public static Vector3 SunDirection => Sun?.Forward ?? DefaultSunDirection;

    public static Material? Sky { get; set; }

    public static Color FogColor { get; set; }

    /// <summary>The distance from the camera at which fog begins.</summary>
    public static float FogStart { get; set; }

    /// <summary>The distance at which nothing but fog is left.</summary>
    public static float FogEnd { get; set; }

    public static bool HasShadows { get; set; }

    /// <summary>The layers of the ground that shadows fall on. Where there is none below a thing, its shadow falls on y = 0.</summary>
    public static int ShadowGroundMask { get; set; }

    internal static void Reset()
    {
        (Sun, Sky) = (null, null);
        (FogColor, FogStart, FogEnd) = (Color.Hex(0xCDEBFF), 40, 140);
        (HasShadows, ShadowGroundMask) = (true, 0);
    }
}
