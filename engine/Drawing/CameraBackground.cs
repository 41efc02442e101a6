namespace Zorvelkan.Engine;

/// <summary>What a camera shows where it sees nothing.</summary>
public enum CameraBackground
{
    Sky,
    Color,

    /// <summary>Whatever was drawn before it.</summary>
    None,
}
