namespace Zorvelkan.Engine;

/// <summary>The scheduled hooks that a component type overrides.</summary>
[Flags]
internal enum FrameHooks
{
    None = 0,
    Begin = 1,
    FixedStep = 2,
    Frame = 4,
    LateFrame = 8,
    Animate = 16,
}
