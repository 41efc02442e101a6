namespace Zorvelkan.Engine;

/// <summary>Turns what a camera sees into a texture, for pictures that are made from models.</summary>
public static class Snapshot
{
    /// <summary>Set by the renderer, for as long as there is one.</summary>
    public static Action<Camera, Texture>? Photographer { get; set; }

    /// <summary>
    /// Draws the view into the texture's pixels at once; without a renderer they stay as they are. The camera need not be
    /// enabled, and with <see cref="CameraBackground.None"/> the background is clear.
    /// </summary>
    public static void Take(Camera camera, Texture picture) => Photographer?.Invoke(camera, picture);
}
