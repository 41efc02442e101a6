/*
 * Samples the frame rate in a routine while a level runs, and judges the average when the level is
 * completed. A start clears the samples and lifts the pause; completion and failure set it again,
 * and a failed level is not judged. The samples sit in a fixed array whose count is also the next
 * place to write. Retiring ends both the routine and the listening.
 */
namespace Game.Controllers.Platform;

/// <summary>Measures the frame rate during runs; on a slow device it gives up shadows after one level, and frames after another.</summary>
public sealed class PerformanceController : Controller
{
    private const int FullFrameRate = 60;

    private readonly PerformanceSettings _settings;
    private readonly float[] _fpsValues;
    private int _fpsValuesCount;
    private bool _isPaused;
    private bool _isCounting;
    private bool _isShadowsDisabled;

    public PerformanceController(PerformanceSettings settings)
    {
        _settings = settings;
        _fpsValues = new float[settings.FpsValuesBuffer];
        SetFrameRate(FullFrameRate);
        AddListener(LevelEvents.Started, OnLevelStarted);
        AddListener(LevelEvents.Completed, OnLevelCompleted);
        AddListener(LevelEvents.Failed, PauseCounter);
    }

    /// <summary>Not a number without a sample, so that every comparison fails and nothing is decided.</summary>
    private float AverageFps => _fpsValues.Take(_fpsValuesCount).Sum() / _fpsValuesCount;

    /// <summary>
    /// The rate must be above zero. At 60 the fixed step is 1/60 s and the frame time is capped at
    /// 1/30 s, two frames' worth; at 30 they are 1/30 s and 1/15 s.
    /// </summary>
    public static void SetFrameRate(int frameRate)
    {
        Clock.TargetFrameRate = frameRate;
        Clock.MaxFrameTime = 1 / (frameRate * 0.5f);
        Clock.FixedDeltaTime = 1f / frameRate;
    }

    public void PauseCounter() => _isPaused = true;

    public void StopCounter()
    {
        _isCounting = false;
        RemoveAllEvents();
    }

    protected override void OnInitialized()
    {
        // Counting must be on before the routine starts, or its loop would end at once; the pause
        // keeps it idle until a level starts.
        _isPaused = _isCounting = true;
        StartRoutine(CountFps());
    }

    private void OnLevelStarted() => (_fpsValuesCount, _isPaused) = (0, false);

    private void OnLevelCompleted()
    {
        PauseCounter();
        var average = AverageFps;
        LogInfo($"Level completed with average FPS: {average:0.0}.");

        // One level takes one branch at most, so the frame rate can drop only after a later level
        // has been measured without shadows.
        if (average >= _settings.MinFpsForStopCounting)
            StopCounter();
        else if (!_isShadowsDisabled && average < _settings.MinFpsForDisableShadows)
            DisableShadows();
        else if (_isShadowsDisabled && average <= _settings.MinFpsForDowngrade)
            DowngradeFps();
    }

    private void DisableShadows()
    {
        LogInfo("Shadows disabled.");
        Atmosphere.HasShadows = false;
        _isShadowsDisabled = true;
    }

    private void DowngradeFps()
    {
        LogInfo($"FPS was downgraded to {_settings.MinFps}.");
        SetFrameRate(_settings.MinFps);
        DispatchEvent(GameEvents.FpsDowngraded);
        StopCounter();
    }

    private IEnumerator CountFps()
    {
        var interval = new WaitSeconds(_settings.FpsCountFrequency);
        while (_isCounting)
        {
            if (_isPaused)
            {
                yield return null;
                continue;
            }

            // Dividing by the time that really passed keeps the sample right when the wait
            // overruns: 33 frames in 0.55 s still give 60.
            var (lastFrameCount, lastTime) = (Clock.FrameCount, Clock.PreciseUnscaledTime);
            yield return interval;
            _fpsValues[_fpsValuesCount] = (float)((Clock.FrameCount - lastFrameCount) / (Clock.PreciseUnscaledTime - lastTime));
            // With room for 10, the tenth sample brings the count back to 0, and the average then
            // covers only the samples after it.
            _fpsValuesCount = (_fpsValuesCount + 1) % _fpsValues.Length;
        }
    }
}
