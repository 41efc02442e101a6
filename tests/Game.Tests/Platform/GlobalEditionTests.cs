/*
 * Covers what sets the global edition apart: waiting for remote variables, asking for a rating,
 * opening web links, and consent before ad services start. Most tests launch with the global
 * edition and tune the settings before the game begins; some rows use the China edition as a
 * contrast. Popups are awaited and clicked like a player would, and the outcome is read from
 * settings, the stored consent flag or the log.
 */
namespace Zorvelkan.Tests;

public sealed class GlobalEditionTests
{
    /// <summary>
    /// The tests tune the settings to this level, so they do not depend on the level in the game's
    /// content.
    /// </summary>
    private const int RateUsLevel = 1;

    private static readonly LaunchOptions Global = new() { Edition = Edition.Global };

    /// <summary>
    /// An answer after 2 seconds ends the wait at once and turns the switch on. One due after 6
    /// comes too late, so the game goes on after 5. The China edition does not wait.
    /// </summary>
    [Theory]
    [InlineData(Edition.Global, 2, true, 2)]
    [InlineData(Edition.Global, 6, false, 5)]
    [InlineData(Edition.China, 6, false, 0)]
    public void The_game_waits_up_to_five_seconds_for_its_variables(Edition edition, float answerSeconds, bool isSwitchedOn, float wait)
    {
        using var game = HeadlessGame.Start(new GameSetup
        {
            Options = new() { Edition = edition },
            Kit = $$"""{ "RemoteConfigSeconds": {{answerSeconds}}, "RemoteSwitches": { "SocialButton": true } }""",
            WaitsForLevel = false,
        });
        game.WaitFor<GameplayContext>();
        var loadedAt = Clock.UnscaledTime;
        game.RunUntil(() => !Preloader.IsLocked);
        Assert.InRange(Clock.UnscaledTime - loadedAt, wait, wait + 0.2f);

        // In the row with the late answer this runs past the sixth second, which shows that
        // variables arriving after the timeout are no longer applied.
        game.Run(2);
        Assert.Equal((isSwitchedOn, isSwitchedOn), (ABTestUtil.IsSocialButtonEnabled, game.Get<CommonSettings>().IsSocialButtonAvailable));
        Assert.Equal(wait == 5, game.Lines.Any(line => line.Contains("A/B variables loading timeout")));
    }

    /// <summary>
    /// The first row is the one that asks. Each other row differs from it in a single condition:
    /// level, development build, device or edition.
    /// </summary>
    [Theory]
    [InlineData(Edition.Global, Device.Android, false, RateUsLevel, true)]
    [InlineData(Edition.Global, Device.Android, false, RateUsLevel + 1, false)]
    [InlineData(Edition.Global, Device.Android, true, RateUsLevel, false)]
    [InlineData(Edition.Global, Device.IOS, false, RateUsLevel, false)]
    [InlineData(Edition.China, Device.Android, false, RateUsLevel, false)]
    public void A_rating_is_asked_for_on_one_level_of_one_build(Edition edition, Device device, bool isDev, int level, bool isAsked)
    {
        using var game = HeadlessGame.Start(level, new GameSetup
        {
            Options = new() { Edition = edition, Device = device, IsDev = isDev },
            Tune = content => content.Get<RateUsSettings>().RequestOnLevel = RateUsLevel,
        });
        Assert.Equal(isAsked, game.IsShown<RateUsPopupView>());
        if (!isAsked)
            return;

        // The bot presses the close button again and again, as an impatient player would.
        game.Bot.PlayUntil(() => game.Model.HeroState == HeroState.Running, timeoutSeconds: 3);
    }

    [Fact]
    public void The_request_for_a_rating_has_its_start_screen_to_itself()
    {
        using var game = HeadlessGame.Start(new GameSetup { Options = Global });
        // One below the requested level, so that the next level is the one that asks.
        game.Model.Level = game.Get<RateUsSettings>().RequestOnLevel - 1;

        game.Dispatch(LevelEvents.Next);

        game.WaitFor<RateUsPopupView>();
        // No other popup may share the screen. The rating popup itself is not found by this
        // search, so an empty result is right while it is shown.
        Assert.Empty(game.All<BasePopupView>());
    }

    /// <summary>
    /// Only addresses with http or https are passed on. Empty text, file paths and other schemes
    /// must be dropped, since the host would hand them to the system.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/page", true)]
    [InlineData("http://example.com/page", true)]
    [InlineData("", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("mailto:someone@example.com", false)]
    public void The_store_and_the_policy_open_only_web_links(string address, bool opens)
    {
        using var game = HeadlessGame.Start(RateUsLevel, new GameSetup
        {
            Options = Global,
            Tune = content =>
            {
                content.Get<RateUsSettings>().RequestOnLevel = RateUsLevel;
                // One address serves both buttons, so a permitted link is expected twice and a
                // refused one not at all.
                content.Get<RateUsSettings>().ApplicationURL = content.Get<CommonSettings>().PolicyURL = address;
            },
        });
        var links = new List<string>();
        Host.LinkRequested += links.Add;

        game.Click(game.WaitFor<RateUsPopupView>()._rateButton);
        game.WaitUntilGone(game.Get<RateUsPopupView>());
        game.Dispatch(GameEvents.GdprRequest);
        game.Click(game.WaitFor<GdprPopupView>()._policyButton);
        // The event is static and outlives this game, so the handler is removed before the check,
        // which may throw.
        Host.LinkRequested -= links.Add;

        Assert.Equal(opens ? [address, address] : [], links);
    }

    [Fact]
    public void Consent_needs_the_ticked_box_and_starts_the_ad_services()
    {
        using var game = HeadlessGame.Start(new GameSetup { Options = Global });
        bool Logged(string text) => game.Lines.Any(line => line.Contains(text));
        string[] starts = ["Load rewarded video...", "Load interstitial...", "[BannersController] Initialization completed"];
        game.Dispatch(GameEvents.GdprRequest);
        var popup = game.WaitFor<GdprPopupView>();

        // Play is tapped with the box unticked in the first and third rounds. The second only
        // unticks it again, so the third also covers a box that was ticked before. Three toggles
        // leave it ticked for the real click.
        for (var presses = 0; presses < 3; presses++)
        {
            if (presses != 1)
                game.TapOn(popup._playButton._button);
            game.Click(popup._checkBoxButton);
        }

        // Checked after the refused taps, so that a service which started too early is caught
        // before consent is given.
        Assert.DoesNotContain(starts, Logged);
        game.Click(popup._playButton);
        Assert.All(starts, start => Assert.True(Logged(start)));
        Assert.Equal((false, 1), (game.IsShown<GdprPopupView>(), Store.GetInt("IsGdprApproved")));
    }

    [Fact]
    public void Keys_stay_out_of_the_log()
    {
        using var game = HeadlessGame.Start(new GameSetup
        {
            Options = Global,
            Tune = content =>
            {
                var accounts = content.Get<PlovantaSettings>();
                // The same marker is put into every key, so one search of the log covers them all.
                accounts.CrashAnalyticsKeyAndroid = accounts.DesignAnalytics[0].GameKey = accounts.DesignAnalytics[0].SecretKey = "HUSH";
            },
        });

        // Both services must really have started with their keys, or the search below would prove
        // nothing. The log says only that a key is set.
        Assert.Equal(2, game.KitCalls("CrashAnalytics started key=set", "DesignAnalytics started").Length);
        Assert.DoesNotContain(game.Lines, line => line.Contains("HUSH"));
    }
}
