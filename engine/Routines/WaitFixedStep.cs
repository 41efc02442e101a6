namespace Zorvelkan.Engine;

/// <summary>Yielded to wait until the next fixed step has run.</summary>
public sealed class WaitFixedStep;
