using Zorvelkan.Desktop;
using Zorvelkan.Scenes;

namespace Zorvelkan.Playtest;

/// <summary>Plays a part of the game and photographs its moments. Each subclass is found by itself.</summary>
internal abstract class ShotList
{
    private const int OverviewColumns = 5;
    private const int OverviewWidth = 360;
    private const int OverviewHeight = 640;
    private const int FilmColumns = 8;
    private const int FilmFrames = 24;
    private const int FilmWidth = 216;
    private const int FilmHeight = 384;

    private HeadlessGame? _game;
    private ContactSheet? _overview;
    private string _folder = "";
    private Edition _edition;
    private int _width;
    private int _pictures;

    /// <summary>The class's name without "Shots", in lower case.</summary>
    public string Name => GetType().Name.Replace("Shots", "").ToLowerInvariant();

    protected HeadlessGame Game => _game ?? throw new InvalidOperationException("Start a game first.");

    protected Bot Bot => Game.Bot;

    protected GameModel Model => Game.Model;

    /// <summary>Writes each shot as NAME-MOMENT.png, and all of them side by side as overview/NAME.png.</summary>
    public void Write(string folder, Edition edition, int width)
    {
        (_folder, _edition, _width, _pictures) = (folder, edition, width, 0);
        try
        {
            Play();
        }
        finally
        {
            _overview?.Dispose();
            _game?.Dispose();
        }
    }

    protected abstract void Play();

    /// <summary>Ends the game that is running, if any, and starts another in the edition that was asked for.</summary>
    protected void Start(int? level = null, GameSetup? setup = null)
    {
        _game?.Dispose();
        setup ??= new GameSetup();
        _game = HeadlessGame.Start(level, setup with { Renders = true, Options = setup.Options with { Edition = _edition } });
        Screen.Resize(_width, _width * 16 / 9);
        _game.Step();
    }

    protected void Shoot(string moment)
    {
        var picture = Game.Renderer.Capture();
        picture.SavePng(Path.Combine(_folder, $"{Name}-{moment}.png"));
        _overview ??= new ContactSheet(Game.Renderer, OverviewPath(), OverviewColumns, OverviewWidth, OverviewHeight);
        _overview.Add(moment, picture);
        Progress.Current.Tell("picture", ++_pictures);
    }

    /// <summary>Plays until the event and for some real seconds more, then shoots.</summary>
    protected void ShootAfter(RirudEvent @event, float seconds, string moment)
    {
        Bot.PlayUntil(@event, description: moment);
        ShootAfter(seconds, moment);
    }

    /// <inheritdoc cref="ShootAfter(RirudEvent, float, string)"/>
    protected void ShootAfter<T>(RirudEvent<T> @event, float seconds, string moment)
    {
        Bot.PlayUntil(@event, description: moment);
        ShootAfter(seconds, moment);
    }

    protected void ShootAfter(float seconds, string moment)
    {
        Bot.Play(seconds);
        Shoot(moment);
    }

    /// <summary>Lets so many seconds pass, hands off, and shoots.</summary>
    protected void ShootIn(float seconds, string moment)
    {
        Game.Run(seconds);
        Shoot(moment);
    }

    /// <summary>Plays on for so many real seconds, and writes evenly spaced frames of them side by side.</summary>
    protected void Film(float seconds, string moment)
    {
        var path = Path.Combine(_folder, $"{Name}-{moment}.png");
        using var strip = new ContactSheet(Game.Renderer, path, FilmColumns, FilmWidth, FilmHeight);
        var start = Clock.UnscaledTime;
        for (var frame = 0; frame < FilmFrames; frame++)
        {
            strip.Add($"{Clock.UnscaledTime - start:F2} s");
            Bot.Play(seconds / FilmFrames);
        }

        Progress.Current.Tell("picture", ++_pictures);
    }

    private string OverviewPath() => Path.Combine(Directory.CreateDirectory(Path.Combine(_folder, "overview")).FullName, $"{Name}.png");
}
