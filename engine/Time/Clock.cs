namespace Zorvelkan.Engine;

/// <summary>The frame's time, scaled and unscaled, and the wall clock.</summary>
public static class Clock
{
    public const float DefaultFixedDeltaTime = 1f / 60;
    public const int DefaultFrameRate = 60;
    public const float DefaultMaxFrameTime = 1f / 3;

    /// <summary>Absorbs the rounding of summed frame times, so that a wait of one second lasts 60 frames and not 61.</summary>
    internal const double Tolerance = 1e-6;

    private const float MinFixedDeltaTime = 1e-4f;

    private static float _frameDeltaTime;
    private static double _unsteppedTime;

    /// <summary>Scaled seconds since the last frame; inside a fixed step, that step's length.</summary>
    public static float DeltaTime => IsInFixedStep ? FixedDeltaTime : _frameDeltaTime;

    public static float UnscaledDeltaTime { get; private set; }

    public static float Time => (float)PreciseTime;

    public static float UnscaledTime => (float)PreciseUnscaledTime;

    public static double PreciseTime { get; private set; }

    public static double PreciseUnscaledTime { get; private set; }

    public static long FrameCount { get; private set; }

    public static bool IsInFixedStep { get; private set; }

    /// <summary>0 stops fixed steps, clips and particles. It takes effect with the next frame.</summary>
    public static float TimeScale { get; set => field = value > 0 ? value : 0; } = 1;

    /// <summary>Stops the world as a time scale of 0 does, whatever is done to the scale meanwhile.</summary>
    public static bool IsPaused { get; set; }

    /// <summary>The length of a fixed step in scaled seconds.</summary>
    public static float FixedDeltaTime
    {
        get;
        set => field = value > MinFixedDeltaTime ? value : MinFixedDeltaTime;
    } = DefaultFixedDeltaTime;

    /// <summary>How far this frame lies between the last fixed step and the next, 0..1.</summary>
    public static float FixedStepFraction => Maths.Clamp01((float)(_unsteppedTime / FixedDeltaTime));

    /// <summary>A longer frame counts as this long in scaled time, so that a hitch cannot snowball into more fixed steps.</summary>
    public static float MaxFrameTime { get; set; } = DefaultMaxFrameTime;

    /// <summary>The rate that the host holds the frames to.</summary>
    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>The source of the date and the time zone; tests put in their own.</summary>
    public static TimeProvider WallClock { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => WallClock.GetUtcNow().UtcDateTime;

    /// <summary>The date and time in the wall clock's zone.</summary>
    public static DateTime Now => WallClock.GetLocalNow().DateTime;

    internal static void BeginFrame(float seconds)
    {
        FrameCount++;
        UnscaledDeltaTime = seconds;
        PreciseUnscaledTime += seconds;
        _frameDeltaTime = IsPaused ? 0 : MathF.Min(seconds, MaxFrameTime) * TimeScale;
        PreciseTime += _frameDeltaTime;
        _unsteppedTime += _frameDeltaTime;
    }

    /// <summary>Enters the next fixed step that this frame owes, or leaves the fixed steps.</summary>
    internal static bool NextFixedStep()
    {
        IsInFixedStep = _frameDeltaTime > 0 && _unsteppedTime >= FixedDeltaTime - Tolerance;
        if (IsInFixedStep)
            _unsteppedTime = Math.Max(0, _unsteppedTime - FixedDeltaTime);
        return IsInFixedStep;
    }

    internal static void Reset()
    {
        _frameDeltaTime = UnscaledDeltaTime = 0;
        _unsteppedTime = PreciseTime = PreciseUnscaledTime = 0;
        FrameCount = 0;
        IsInFixedStep = IsPaused = false;
        TimeScale = 1;
        FixedDeltaTime = DefaultFixedDeltaTime;
        MaxFrameTime = DefaultMaxFrameTime;
        TargetFrameRate = DefaultFrameRate;
        WallClock = TimeProvider.System;
    }
}
