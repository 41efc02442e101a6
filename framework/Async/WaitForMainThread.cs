namespace Rirud.Async;

/// <summary>Awaited on any thread to resume on the main one.</summary>
public readonly struct WaitForMainThread;
