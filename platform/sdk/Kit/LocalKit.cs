namespace PublisherKit;

/// <summary>What the stand-ins for the publishers' kits share. They use no network: whatever they are told is one log line.</summary>
public static class LocalKit
{
    public const string LogPrefix = "[Kit] ";

    static LocalKit() => World.Resetting += () => Config = new KitConfig();

    public static KitConfig Config { get; set; } = new();

    /// <summary>Questions are not recorded, because some are asked in every frame.</summary>
    internal static void Record(string call) => Log.Info(LogPrefix + call.TrimEnd());

    /// <summary>Builds one of the kit's screens from the template that the game registered under the key. It outlives scene changes.</summary>
    internal static T Make<T>(string key) where T : Component
    {
        var view = Assets.Load<Template<T>>(key).Instantiate();
        view.Node.KeepAcrossScenes();
        return view;
    }
}
