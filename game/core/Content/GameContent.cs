namespace Game.Content;

/// <summary>Everything that a designer edits, read and checked: the settings records and the level catalogue.</summary>
public sealed class GameContent
{
    private const string SettingsFolder = "settings";

    private readonly SettingsRecord[] _settings;

    /// <summary>The assets that the files name must have been registered.</summary>
    /// <param name="toolRecords">The records of the tools built on the game, such as the level editor, which share the folder.</param>
    /// <exception cref="ContentException">A file is missing or wrong.</exception>
    public GameContent(string folder, params Type[] toolRecords)
    {
        _settings = ReadSettings(Path.Combine(folder, SettingsFolder), [.. RecordsOf(typeof(SettingsRecord).Assembly), .. toolRecords]);
        foreach (var record in _settings)
            record.Check(new SettingsCheck(this, new ContentPath(Path.Combine(folder, SettingsFolder, FileName(record.GetType())))));

        Levels = new LevelFiles(Path.Combine(folder, "levels")).Read();
        var crowd = Get<CrowdModeSettings>();
        var rowsGap = crowd.MultiplierCooldown * crowd.RunningSpeeds(Get<HeroSettings>()).Fastest;
        CrowdLevels = CrowdLevelsFile.Read(Path.Combine(folder, "levels", "crowd.json"), rowsGap, crowd.RoadStepSizeZ);
    }

    public IReadOnlyList<SettingsRecord> Settings => _settings;

    public LevelsData Levels { get; }

    public CrowdLevelsData CrowdLevels { get; }

    /// <summary>The nearest content folder at or above the program's: a published build's copy, or the checkout's own.</summary>
    public static string FindFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, SettingsFolder)))
                return content;
        }

        throw new ContentPath(Path.Combine(AppContext.BaseDirectory, "content")).Fault("the folder is missing");
    }

    public T Get<T>() where T : SettingsRecord => _settings.OfType<T>().Single();

    private static string FileName(Type settingsType) => $"{settingsType.Name}.json";

    private static IEnumerable<Type> RecordsOf(System.Reflection.Assembly assembly) =>
        assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(SettingsRecord)) && !type.IsAbstract);

    private static SettingsRecord[] ReadSettings(string folder, Type[] types)
    {
        types = [.. types.Distinct().OrderBy(type => type.Name, StringComparer.Ordinal)];
        var names = types.Select(FileName).ToHashSet();
        foreach (var file in ContentReader.ListFiles(folder))
            new ContentPath(file).Require(names.Contains(Path.GetFileName(file)), "there is no settings record of this name");

        return [.. types.Select(type => (SettingsRecord)ContentReader.Read(Path.Combine(folder, FileName(type)), type))];
    }
}
