/*
 * Turns a vibration type into calls on Android's vibrator service. The constructor fetches the
 * service and, from SDK 26 on, the VibrationEffect class. PlayVibration then drops calls that come
 * too soon and maps the type to a single shot or a waveform. PlayOneShot and PlayWaveform pick
 * between effect objects and the older calls, which take no amplitude. If the set-up throws, the
 * vibrator is null and later calls do nothing.
 */
using Game.Constants;
using Rirud.Android;

namespace Game.Components;

/// <summary>Drives the phone's vibrator, at most once in 50 ms so that a burst of events feels like one.</summary>
public sealed class AndroidVibrationManager : IVibrationManager
{
    private const int LightAmplitude = 16;
    private const int NormalAmplitude = 32;
    private const int MediumAmplitude = 64;
    private const int HeavyAmplitude = 128;
    private const int FullAmplitude = 255;
    private const int PauseAmplitude = 1;
    private const int ModernSdkVersion = 26;
    /// <summary>
    /// In milliseconds, and a long because Android's vibrate and createOneShot take one.
    /// </summary>
    private const long ShotLength = 25;
    private const float MinIntervalSec = 0.05f;
    private const int PlayOnce = -1;
    private const string VibrateCommand = "vibrate";
    private const string WaveformCommand = "createWaveform";
    private const string OneShotCommand = "createOneShot";
    private const string CancelCommand = "cancel";

    private static readonly long[] DoubleTimings = [50, 50];
    private static readonly long[] TripleTimings = [50, 25, 50, 25, 50];
    /// <summary>
    /// Gives [64, 1, 32, 1, 16], one amplitude for each entry of TripleTimings. Android rejects a
    /// waveform whose two arrays differ in length, so change them together.
    /// </summary>
    private static readonly int[] TripleAmplitudes = Pulses(MediumAmplitude, NormalAmplitude, LightAmplitude);
    private static readonly int[] HeavyTripleAmplitudes = Pulses(FullAmplitude, HeavyAmplitude, MediumAmplitude);

    private readonly AndroidObject? _vibrator;
    private readonly AndroidObject? _vibrationEffect;
    private readonly bool _isModernVibroAvailable;
    private readonly int _defaultAmplitude;
    /// <summary>
    /// Minus infinity makes the first elapsed time infinite, so the first call passes the interval
    /// check.
    /// </summary>
    private float _lastTimeStamp = float.NegativeInfinity;

    public AndroidVibrationManager()
    {
        try
        {
            _vibrator = AndroidBridge.CurrentActivity.Call("getSystemService", "vibrator");
            var sdkVersion = AndroidBridge.FindClass("android.os.Build$VERSION").GetInt("SDK_INT");
            _isModernVibroAvailable = sdkVersion >= ModernSdkVersion;
            if (_isModernVibroAvailable)
            {
                _vibrationEffect = AndroidBridge.FindClass("android.os.VibrationEffect");
                _defaultAmplitude = _vibrationEffect.GetInt("DEFAULT_AMPLITUDE");
            }

            // Android's DEFAULT_AMPLITUDE is -1, a marker and not a strength, and below SDK 26 the
            // field is still 0. Raised to 1, it can serve as a factor: Double then plays at 1 * 64
            // = 64.
            _defaultAmplitude = Math.Max(_defaultAmplitude, 1);
            Debug.Log($"[AndroidVibrationManager] is initialized with SDK version: {sdkVersion}");
            Debug.Log($"[AndroidVibrationManager] Default amplitude: {_defaultAmplitude}");
        }
        catch (Exception exception)
        {
            // The game plays on without vibrations.
            _vibrator = null;
            // _isModernVibroAvailable may still be true here. That does no harm, since a null
            // _vibrator makes ?. skip the whole call, its arguments included, so _vibrationEffect
            // is not touched.
            _vibrationEffect = null;
            Debug.LogError($"[AndroidVibrationManager] {exception.Message}");
        }
    }

    public void PlayVibration(VibrationType type)
    {
        var now = Clock.UnscaledTime;
        if (now - _lastTimeStamp < MinIntervalSec)
            return;

        // Only a call that passes moves the stamp. Of calls at 1.00, 1.03 and 1.06 s the first and
        // third play, and the second is lost, not queued.
        _lastTimeStamp = now;
        switch (type)
        {
            case VibrationType.Light:
                PlayOneShot(LightAmplitude);
                break;
            case VibrationType.Normal:
                PlayOneShot(NormalAmplitude);
                break;
            case VibrationType.Medium:
                PlayOneShot(MediumAmplitude);
                break;
            case VibrationType.Heavy:
                PlayOneShot(HeavyAmplitude);
                break;
            case VibrationType.Double:
                var amplitude = _defaultAmplitude * MediumAmplitude;
                PlayWaveform(DoubleTimings, [amplitude, amplitude]);
                break;
            case VibrationType.Triple:
                PlayWaveform(TripleTimings, TripleAmplitudes);
                break;
            case VibrationType.HeavyTriple:
                PlayWaveform(TripleTimings, HeavyTripleAmplitudes);
                break;
        }
    }

    /// <summary>
    /// Leaves the time stamp alone, so a vibration asked for within 50 ms of the last one is still
    /// dropped after a cancel.
    /// </summary>
    public void StopAllVibrations() => _vibrator?.Call(CancelCommand);

    private static int[] Pulses(int first, int second, int third) => [first, PauseAmplitude, second, PauseAmplitude, third];

    private void PlayOneShot(int amplitude)
    {
        if (_isModernVibroAvailable)
            _vibrator?.Call(VibrateCommand, _vibrationEffect!.Call(OneShotCommand, ShotLength, amplitude));
        else
            _vibrator?.Call(VibrateCommand, ShotLength);
    }

    private void PlayWaveform(long[] timings, int[] amplitudes)
    {
        if (_isModernVibroAvailable)
            _vibrator?.Call(VibrateCommand, _vibrationEffect!.Call(WaveformCommand, timings, amplitudes, PlayOnce));
        else
            _vibrator?.Call(VibrateCommand, timings, PlayOnce);
    }
}
