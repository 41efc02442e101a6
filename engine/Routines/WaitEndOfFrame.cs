namespace Zorvelkan.Engine;

/// <summary>Yielded to wait until the frame has been drawn.</summary>
public sealed class WaitEndOfFrame;
