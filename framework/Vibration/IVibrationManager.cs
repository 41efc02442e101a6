using Game.Constants;

namespace Game.Components;

/// <summary>Vibrates the device. Whether the player wants that is for the caller to check.</summary>
public interface IVibrationManager
{
    void PlayVibration(VibrationType type);
}
