using Game.Constants;

namespace Game.Components;

/// <summary>Serves the iOS build, which plays no vibrations.</summary>
public sealed class IOSVibrationManager : IVibrationManager
{
    public void PlayVibration(VibrationType type) { }
}
