/*
 * Checks the start of the game: first the loading sequence with its progress bar, then the
 * switches that depend on edition, device and mode. The first test begins before the level is
 * ready and listens while it loads; the second looks at the finished start for four combinations
 * of options.
 */
namespace Zorvelkan.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_bar_only_rises_and_the_level_takes_taps_within_four_seconds_after_memory_is_handed_back_once()
    {
        // Returning before the level is ready leaves time to attach the listeners below while the
        // preloader is still up.
        using var game = HeadlessGame.Start(new GameSetup { WaitsForLevel = false });
        var bar = game.WaitFor<Preloader>()._progressBar;
        var values = new List<float>();
        bar.ValueChanged += values.Add;
        var handingsBack = 0;
        // Kept in a variable so that the same delegate can be removed from the static event, which
        // would otherwise go on calling it after this test.
        Action countHandingBack = () => handingsBack++;
        Host.MemoryHandedBack += countHandingBack;

        game.WaitForLevel();
        Host.MemoryHandedBack -= countHandingBack;

        // A sequence equal to its sorted self never falls, though it may repeat a value.
        Assert.Equal(values.Order(), values);
        Assert.Superset(new HashSet<float> { 0.6f, 1 }, values.ToHashSet());
        Assert.Single(SceneLoader.Loaded, scene => scene.Name == SceneNames.Main);
        Assert.Single(game.KitCalls("TJCustomEvent app_home_show"));
        Assert.InRange(Clock.UnscaledTime, 1, 4);
        // A loaded level is not enough: nothing may still cover the button that takes the taps.
        Assert.True(HitTest.CanPress((UiNode)game.Get<CanvasView>()._screenButton.Node));
        Assert.Equal(1, handingsBack);
    }

    [Theory]
    [InlineData(Edition.China, Device.Android, false, false)]
    [InlineData(Edition.Global, Device.IOS, false, false)]
    [InlineData(Edition.China, Device.Android, true, false)]
    [InlineData(Edition.Global, Device.Android, true, true)]
    public void Every_build_starts_with_its_own_switches(Edition edition, Device device, bool isDev, bool isInEditor)
    {
        using var game = HeadlessGame.Start(new GameSetup
        {
            Options = new LaunchOptions { Edition = edition, Device = device, IsDev = isDev, IsInEditor = isInEditor },
            Player = new PlayerStateData { IsNoAdsPurchased = true },
            Tune = content => content.Get<CrowdModeSettings>().Mode = CrowdModeType.FirstQueue,
        });

        // FirstQueue would make counter 0 a crowd level, so a regular one shows that the tuned
        // mode has no effect in these builds.
        Assert.Equal(LevelType.Regular, game.Model.LevelType);
        Assert.Equal(device == Device.Android ? 0.9f : 0.8f, game.Get<HeroSettings>().HeroSpeed);
        // The stored purchase counts only outside dev builds.
        Assert.Equal(!isDev, game.Model.IsNoAdsPurchased);
        Assert.Equal(isInEditor, game.Get<IVibrationManager>() is EmtpyVibrationManager);
    }
}
