using Game.Constants;

namespace Game.Components;

/// <summary>Serves where there is nothing to vibrate.</summary>
public sealed class EmtpyVibrationManager : IVibrationManager
{
    public void PlayVibration(VibrationType type) { }
}
