namespace Zorvelkan.Engine;

/// <summary>Yielded to wait while a condition holds.</summary>
public sealed class WaitWhile(Func<bool> condition) : CustomWait
{
    public override bool KeepWaiting => condition();
}
