namespace Game.Configs;

/// <summary>Overrides for development builds: the switches, and inside the engine's editor the player to start with.</summary>
public sealed class DebugSettings : SettingsRecord
{
    public bool IsCreativeMode; // Tidies the screen for recording.
    public bool DisableAds; // Skips the ads between levels.
    public bool DisableBossAttack; // Bosses never attack. The big boss obeys this in every build.
    public int Level; // The level counter to start on.
    public int HeroLevel; // The hero's level at the start of a run.
    public int BossLevel; // The boss's level.
    public int MultiplierLevel; // The multiplier upgrades already bought.
    public int KickLevel; // The kick upgrades already bought.
    public int GemsBalance; // The gems to start with.
    public float LastMultiplierDelta; // How far the record lies below the multiplier cap.
    public int UnlockedHats; // The number of common hats on offer.
    public int UnlockedShoes; // The number of shoes on offer.
    public int UnlockedKicks; // The number of kicks on offer.
    public int BoughtHats; // How many of those hats are owned.
    public int BoughtShoes; // How many of those shoes are owned.
    public int BoughtKicks; // How many of those kicks are owned.
    public float UnlockSkinProgress; // The progress towards the next hat, 0 to 1.
    [Required] public Material DefaultSkyMaterial = null!; // The full sky, for the graphics panel.
    [Required] public Material SimpleSkyMaterial = null!; // The cheap sky, for the graphics panel.
    [Positive] public float HeroSpeedMultiplier; // The factor on the hero's speed.
}
