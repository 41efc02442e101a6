namespace Zorvelkan.Engine;

/// <summary>Yielded to wait for a span of unscaled time, counted from when it is first asked. It can be reused.</summary>
public sealed class WaitRealSeconds(float seconds) : CustomWait
{
    private double? _endTime;

    public override bool KeepWaiting
    {
        get
        {
            _endTime ??= Clock.PreciseUnscaledTime + seconds;
            if (Clock.PreciseUnscaledTime < _endTime - Clock.Tolerance)
                return true;

            Reset();
            return false;
        }
    }

    public override void Reset() => _endTime = null;
}
