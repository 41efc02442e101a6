/*
 * Ties each ad occasion in the game to the string that names its placement. A constant's name and
 * its value need not match: INT_RAGE is "game_fail" and INT_CHESTBOX is "activity_fail". The
 * compiler copies constants into the assemblies that use them, so these must be rebuilt after a
 * change.
 */
namespace NX;

/// <summary>The names by which the kit knows the places where the game shows an ad.</summary>
public static class NxAdParams
{
    // Interstitials.
    public const string INT_SKIN = "game_win";
    public const string INT_CHESTBOX = "activity_fail";
    public const string INT_WINPOPUP = "level_win";
    public const string INT_FAILPOPUP = "level_fail";
    public const string INT_RAGE = "game_fail";
    public const string INT_ONEOFFER = "extra_fail";
    public const string INT_SHOE = "level_up";

    // Reward videos.
    public const string VI_UNLOCKSKIN = "skin_mfzs";
    public const string VI_SHOE = "shop_mfzs";
    /// <summary>
    /// The ending keeps this apart from the interstitial "level_fail" of INT_FAILPOPUP.
    /// </summary>
    public const string VI_ONEOFFER = "level_fail_mfzs";
    public const string VI_LIMITOFFER = "add_energy_mfzs";
    public const string VI_PROGRESSUNLOCK = "mission_mfzs";
    public const string VI_MOREKEY = "gift_mfzs";
    public const string VI_CHESTDOUBLE = "box_mfzs";
    public const string VI_RAGE = "dj_mfzs";
    public const string VI_FREEUPGRADE = "upgrade_dj_mfzs";
    public const string VI_GETGEMS = "gold_mfzs";
    public const string VI_WINMULTIPLE = "double_mfzs";
    public const string VI_REVIVE = "level_win_mfzs";
}
