using Zorvelkan.Scenes;

namespace Zorvelkan.Playtest;

/// <summary>The build, the player and the surroundings that a <see cref="HeadlessGame"/> starts with.</summary>
public sealed record GameSetup
{
    /// <summary>Edition, device and build flags. A data folder is used as it stands, whatever player and settings are given here.</summary>
    public LaunchOptions Options { get; init; } = new();

    /// <summary>The stored player; without one this is the first start.</summary>
    public PlayerStateData? Player { get; init; }

    /// <summary>Further stored settings: texts and numbers by key.</summary>
    public Dictionary<string, object> Stored { get; init; } = [];

    /// <summary>The text of the kit's configuration, in place of the content folder's.</summary>
    public string? Kit { get; init; }

    /// <summary>Changes settings or levels after they are read and before the game scene is built, at every launch.</summary>
    public Action<GameContent>? Tune { get; init; }

    /// <summary>The time zone, as its distance from UTC.</summary>
    public TimeSpan UtcOffset { get; init; }

    /// <summary>What the wall clock says at the first launch; without it, the test clock's own start.</summary>
    public DateTimeOffset? Now { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Has regular levels end in the quick-time fight, which no build plays, in place of the regular one.</summary>
    public bool HasQteFight { get; init; }

    /// <summary>Has the renderer there from the start, so that pictures which the game takes of its models are not blank.</summary>
    public bool Renders { get; init; }

    /// <summary>When off, the start returns with the first loading screen up and no frame run.</summary>
    public bool WaitsForLevel { get; init; } = true;

    /// <summary>Adds a change to one settings record. A test that counts on a designer's value sets it here.</summary>
    public GameSetup Tuned<T>(Action<T> change) where T : SettingsRecord => this with { Tune = Tune + (content => change(content.Get<T>())) };
}
