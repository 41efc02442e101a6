using Rirud.Android;

namespace NX.Android;

/// <summary>Reads what was packed with the application: its package mode and its custom settings.</summary>
public sealed class AndroidManager : Singleton<AndroidManager>
{
    public const string SETTING = "CustomSettings";
    public const string FEEDBACK = "Feedback";
    public const string CHANNELPOPUPSHOW = "ChannelPopupShow";

    private static AndroidObject? utils;

    private Dictionary<string, string>? settings;

    public PackageMode PcgMode
    {
        get
        {
            // Parsing alone would also take numbers and lists of names, and "common,sucai" would add up to the cheat mode.
            var text = CoreManager.Instance.getConfigMorvaneValue("PackageMode").Trim();
            var isName = Enum.GetNames<PackageMode>().Contains(text, StringComparer.OrdinalIgnoreCase);
            return isName ? text.ConvertToEnum<PackageMode>() : PackageMode.general;
        }
    }

    public Dictionary<string, string> Settings => settings ??= GetAllSettings();

    /// <summary>The settings come as "key_value|key_value"; a key's first value wins.</summary>
    public Dictionary<string, string> GetAllSettings()
    {
        utils ??= AndroidBridge.FindClass("com.custom.Utils");
        var table = new Dictionary<string, string>();
        foreach (var entry in utils.CallForText(SETTING).Split('|'))
        {
            if (entry.Split('_') is not [var key, var value, ..])
                continue;

            Debug.Log($"@@## pairs {key}  {value}");
            table.TryAdd(key, value);
        }

        return table;
    }

    public string GetFeedBackInfo(string key)
    {
        Debug.Log("@@## feedback " + FEEDBACK + key);
        return Settings.GetValueOrDefault(FEEDBACK + key, "");
    }

    public string[] GetPopupShowIntChannel() => Settings.GetValueOrDefault(CHANNELPOPUPSHOW, "").Split('#');
}
