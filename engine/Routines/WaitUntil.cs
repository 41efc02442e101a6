namespace Zorvelkan.Engine;

/// <summary>Yielded to wait until a condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition) : CustomWait
{
    public override bool KeepWaiting => !condition();
}
