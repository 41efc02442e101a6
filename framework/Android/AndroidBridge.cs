namespace Rirud.Android;

/// <summary>Stands in for a phone's bridge to its platform classes: it answers constants and records calls.</summary>
public static class AndroidBridge
{
    private const int RecordedCallLimit = 64;
    private const int RecentSdkVersion = 33;

    private static readonly Queue<AndroidCall> _calls = [];

    static AndroidBridge()
    {
        Reset();
        World.Resetting += Reset;
    }

    /// <summary>The platform's whole-number constants by name. Reading a missing one fails, as it would on a phone.</summary>
    public static Dictionary<string, int> Constants { get; } = [];

    /// <summary>What the methods that return a text answer, by name; the others answer the empty text.</summary>
    public static Dictionary<string, string> Texts { get; } = [];

    /// <summary>The most recent calls, oldest first.</summary>
    public static IReadOnlyCollection<AndroidCall> Calls => _calls;

    public static AndroidObject CurrentActivity { get; } = new("activity");

    public static AndroidObject FindClass(string name) => new(name);

    internal static void Record(AndroidCall call)
    {
        if (_calls.Count == RecordedCallLimit)
            _calls.Dequeue();

        _calls.Enqueue(call);
    }

    private static void Reset()
    {
        _calls.Clear();
        Texts.Clear();
        Constants.Clear();
        Constants["SDK_INT"] = RecentSdkVersion;
        Constants["DEFAULT_AMPLITUDE"] = -1;
    }
}
