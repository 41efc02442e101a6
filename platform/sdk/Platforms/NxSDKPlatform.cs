/*
 * Forwards level tracking, custom events, pages, exit and channel queries to the publisher kit's
 * managers, and keeps a table of server-tuned numbers. Init starts a routine that waits until
 * SetServerConfig has supplied the table, then registers OnServerConfigFetched and asks the kit
 * for its values. That callback writes the fetched numbers over the defaults in the same table,
 * which GetServerConfig reads at any time. Most entry points are virtual, so a derived platform
 * can replace single answers.
 */
using System.Xml.Linq;

namespace NX.Platform;

/// <summary>The Chinese edition's platform: every operation goes to the publisher's kit.</summary>
public partial class NxSDKPlatform : AbstractSDKPlatform
{
    /// <summary>
    /// Prepended to the level in the start, finish and fail calls alike, so level "12" is reported
    /// as "L_12" in all three.
    /// </summary>
    private const string LevelPrefix = "L_";

    /// <summary>
    /// Null until SetServerConfig runs, which is what the fetch routine waits for. The caller's own
    /// dictionary is kept, not a copy, so fetched numbers also appear in the caller's table.
    /// </summary>
    private Dictionary<string, (string Key, float Value)>? dicServerConfigs;

    protected override string LoadingEvent { get; set; } = "app_loading_show";

    protected override string HomeEvent { get; set; } = "app_home_show";

    public override void Init()
    {
        LoadingEvents();
        TimerManager.Instance.StartRoutine(FetchServerConfig());
        AdDebugEnable = true;
    }

    public override void StartLevelEvent(string level) => TjManager.Instance.StartLevel(LevelPrefix + level);

    public override void FinishLevelEvents(string level) => TjManager.Instance.FinishLevel(LevelPrefix + level, "");

    public override void FailLevelEvents(string level) => TjManager.Instance.FailLevel(LevelPrefix + level, "");

    public override void CustomEvents(string eventId) => TjManager.Instance.TJCustomEvent(eventId);

    public override void CustomEvents(string eventId, string label) => TjManager.Instance.TJCustomEvent(eventId, label);

    public override void ApplicationQuit() => ToolManager.Instance.ApplicationExit();

    public override void Privacy() => CoreManager.Instance.OpenPrivacyPolicy();

    public override void UserAgreement() => CoreManager.Instance.OpenUserAgreementByWeb();

    public override void OpenExit() => PayManager.Instance.OpenExitGame();

    public virtual void OpenFeedback() => CoreManager.Instance.OpenFeedback();

    /// <param name="table">By entry name: the name of the kit's value, and the number that holds until it is fetched.</param>
    public virtual void SetServerConfig(Dictionary<string, (string Key, float Value)> table) => dicServerConfigs = table;

    /// <summary>
    /// The key must be an entry of the table: an unknown name, or a call before the table is set,
    /// throws KeyNotFoundException.
    /// </summary>
    public virtual float GetServerConfig(string key) => (dicServerConfigs ?? [])[key].Value;

    public virtual bool IsSupportExit() => PayManager.Instance.IsSupportExit();

    public virtual bool IsMoreGameBtn() => PayManager.Instance.IsMoreGameBtn();

    public virtual void OpenMoreGame() => PayManager.Instance.OpenMoreGame();

    /// <summary>
    /// Matches part of the channel's name, so "ab" fits channel "abc", and also demands the kit's
    /// own exit page. EqualChannel compares whole names and ignores the exit page.
    /// </summary>
    public virtual bool IsChannel(string channel) => GetChannel().Contains(channel) && IsSupportExit();

    public bool EqualChannel(string[] channels) => channels.Contains(GetChannel());

    public virtual string Feedback() => CoreManager.Instance.getConfigMorvaneValue(AndroidManager.FEEDBACK);

    public virtual string GetChannel() => CoreManager.Instance.GetChannel();

    public virtual string GetEmail() => CoreManager.Instance.getConfigMorvaneValue("Email");

    public virtual string GetQQ() => "";

    /// <summary>Reads root, channel, key in the kit's own configuration file.</summary>
    public virtual string GetValueFromXml(string key)
    {
        var xml = CoreManager.Instance.getAssetsFileData("CustomConfig.xml");
        if (xml == "")
            return "";

        var channel = GetChannel();
        // With channel "abc" and key "Email" this reads root/abc/Email. The first match wins, and
        // a missing section or entry gives an empty text; malformed XML throws.
        return XDocument.Parse(xml).Elements("root").Elements()
            .Where(section => section.Name.LocalName == channel).Elements()
            .FirstOrDefault(entry => entry.Name.LocalName == key)?.Value ?? "";
    }

    /// <summary>
    /// Polls once a frame, and goes on polling for as long as no table is set.
    /// </summary>
    private IEnumerator FetchServerConfig()
    {
        while (dicServerConfigs == null)
            yield return null;

        // The callback is registered before the request starts, so that a quick answer finds it in
        // place.
        CoreManager.Instance.SetOnNewConfigFectched(OnServerConfigFetched);
        CoreManager.Instance.InitGameConfig(true);
    }

    private void OnServerConfigFetched(bool isSuccess)
    {
        if (!isSuccess)
        {
            Debug.LogError("@@## server download error " + isSuccess);
            return;
        }

        // The loop walks a snapshot because its body writes to the same dictionary.
        foreach (var (name, (key, _)) in dicServerConfigs!.ToArray())
        {
            var text = CoreManager.Instance.GetConfigValue(key);
            Debug.Log("@@## SetOnNewConfigFectched " + text);
            // Text that isn't a number leaves the entry's present value, so each entry falls back
            // on its own.
            if (float.TryParse(text, out var number))
                dicServerConfigs![name] = (key, number);
        }
    }
}
