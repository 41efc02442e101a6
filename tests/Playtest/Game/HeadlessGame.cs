using System.Text.Json;
using Zorvelkan.Desktop;
using Zorvelkan.Harness;
using Zorvelkan.Scenes;

namespace Zorvelkan.Playtest;

/// <summary>The whole game without a window, launched as the executable launches it, on a store of its own.</summary>
public sealed partial class HeadlessGame : HeadlessHost
{
    private readonly GameSetup _setup;
    private readonly string _folder = Directory.CreateTempSubdirectory("zorvelkan-").FullName;
    private OffscreenRenderer? _renderer;
    private GameplayContext? _context;

    private HeadlessGame(GameSetup setup) : base(setup.Seed, StartClock(setup)) => _setup = setup;

    public GameplayContext Context => _context ??= SceneLoader.Find<GameplayContext>()
        ?? throw new InvalidOperationException("The game scene is not loaded.");

    public GameModel Model => Context.Container.GetInstance<GameModel>();

    /// <summary>Plays only while one of its methods runs.</summary>
    public Bot Bot => field ??= new Bot(this);

    /// <summary>Made on first use, unless the setup asked for it from the start.</summary>
    public OffscreenRenderer Renderer => _renderer ??= new OffscreenRenderer();

    private static bool IsLoading => SceneLoader.GetScene(SceneNames.Main) == null
        || SceneLoader.Loaded.Any(scene => scene.Name is not (SceneNames.Sdk or SceneNames.Main));

    /// <summary>Returns when the loading screens are gone and the level waits for its first tap.</summary>
    /// <param name="level">The stored level counter; it overrides that of the setup's player.</param>
    public static HeadlessGame Start(int? level = null, GameSetup? setup = null)
    {
        var game = new HeadlessGame(setup ?? new GameSetup());
        try
        {
            game.WriteStore(level);
            game.Launch();
            return game;
        }
        catch
        {
            game.TakeErrors();
            game.Dispose();
            throw;
        }
    }

    public static HeadlessGame Start(GameSetup setup) => Start(level: null, setup);

    /// <summary>Quits as a closed window does, and starts again on the same store.</summary>
    /// <param name="away">How far the wall clock moves on in between.</param>
    public void Relaunch(TimeSpan away = default)
    {
        World.Quit();
        World.Reset();
        WallClock.Advance(away);
        Clock.WallClock = WallClock;
        Rng.Seed(_setup.Seed);
        Launch();
    }

    public void WaitForLevel()
    {
        RunUntil(() => !IsLoading || Errors.Count > 0, timeoutSeconds: 10, "the loading screens are gone");
        ThrowOnErrors();
    }

    /// <summary>Draws the world as it stands into a PNG file.</summary>
    public void Screenshot(string path) => Renderer.SavePng(path);

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            _renderer?.Dispose();
            _renderer = null;
            if (Directory.Exists(_folder))
                Directory.Delete(_folder, recursive: true);
        }
    }

    private static TestClock StartClock(GameSetup setup)
    {
        var clock = new TestClock { UtcOffset = setup.UtcOffset };
        clock.UtcNow = setup.Now ?? clock.UtcNow;
        return clock;
    }

    private void WriteStore(int? level)
    {
        File.WriteAllText(Path.Combine(_folder, "store.json"), JsonSerializer.Serialize(_setup.Stored));
        if (level == null && _setup.Player == null)
            return;

        var player = new PlayerStateData();
        player.CopyFrom(_setup.Player);
        player.Level = level ?? player.Level;
        Store.Open(_folder);
        player.SavePlayerState();
    }

    private void Launch()
    {
        var options = _setup.Options with { DataFolder = _setup.Options.DataFolder ?? _folder };
        if (_setup.Kit != null)
        {
            options = options with { KitFile = Path.Combine(_folder, "kit.json") };
            File.WriteAllText(options.KitFile, _setup.Kit);
        }

        if (_setup.Renders)
            _renderer ??= new OffscreenRenderer();

        _context = null;
        GameLoopController.IsQteFightRegistered = _setup.HasQteFight;
        var content = GameLauncher.Launch(options);
        _setup.Tune?.Invoke(content);
        if (_setup.WaitsForLevel)
            WaitForLevel();
    }
}
