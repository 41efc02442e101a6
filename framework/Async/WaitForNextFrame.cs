namespace Rirud.Async;

/// <summary>Awaited to resume exactly one frame later.</summary>
public readonly struct WaitForNextFrame;
