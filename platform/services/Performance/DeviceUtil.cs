namespace Game.Services;

/// <summary>What is known of the device before anything has been measured.</summary>
public static class DeviceUtil
{
    /// <summary>None is taken for slow in advance; the governor finds out.</summary>
    public static bool IsSlowDevice() => false;
}
