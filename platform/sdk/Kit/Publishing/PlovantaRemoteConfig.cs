/*
 * Answers A/B switches from the kit's local configuration once a fetch has been answered, and from
 * the registered defaults until then.
 */
using Rirud.Animation;

namespace PublisherKit;

/// <summary>The publishing SDK's A/B variables.</summary>
public static class PlovantaRemoteConfig
{
    private static IReadOnlyDictionary<string, int>? _defaults;
    private static bool _isFetched;

    static PlovantaRemoteConfig() => World.Resetting += () => (_defaults, _isFetched) = (null, false);

    public static void SetDefaultValues(IReadOnlyDictionary<string, int> values) => _defaults = values;

    public static void FetchValues(Action callback)
    {
        void Answer()
        {
            _isFetched = true;
            callback();
        }

        LocalKit.Record("FetchValues");
        if (LocalKit.Config.RemoteConfigSeconds > 0)
            TimerManager.Instance.StartRoutine(Tweener.DelayedCall(LocalKit.Config.RemoteConfigSeconds, Answer));
        else
            Answer();
    }

    /// <summary>
    /// Before the fetch, or for a name without a switch, the default decides: 1 gives true and 0
    /// gives false. A missing name or table also gives false, because null &gt; 0 is false.
    /// </summary>
    public static bool GetBoolValue(string name) =>
        _isFetched && LocalKit.Config.RemoteSwitches.TryGetValue(name, out var value) ? value : _defaults?.GetValueOrDefault(name) > 0;
}
