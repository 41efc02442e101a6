namespace Zorvelkan.Engine;

/// <summary>The languages that a device may be set to, as far as the game tells them apart.</summary>
public enum SystemLanguage
{
    Belarusian = 3,
    Chinese = 6,
    English = 10,
    Russian = 30,
    Ukrainian = 38,
}
