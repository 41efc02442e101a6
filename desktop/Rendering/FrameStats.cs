namespace Zorvelkan.Desktop;

/// <summary>How much the cameras drew in a frame, outlines and shadows included.</summary>
public readonly record struct FrameStats(int DrawCalls, int Triangles)
{
    internal FrameStats Plus(int triangles) => new(DrawCalls + 1, Triangles + triangles);
}
