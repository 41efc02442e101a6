/*
 * Covers the platform layer between the game and its host kit: package modes, splash and loading,
 * kit buttons, ads, configuration tables and the platforms that work without a kit. Tests of
 * behaviour in play start a full HeadlessGame with a kit described by JSON or a package name.
 * Those that need only the platform start a bare HeadlessHost and step it by hand. Calls to the
 * kit are observed through its log lines, so the texts and their order are part of what is
 * checked.
 */
using NX.Android;
using NX.Platform;
using Rirud.Android;

namespace Zorvelkan.Tests;

public sealed class EditionTests
{
    /// <summary>
    /// Names match regardless of case. Numbers and comma lists, which the standard enum parser
    /// would accept, must fall back to general, as must an empty text.
    /// </summary>
    [Theory]
    [InlineData("", PackageMode.general)]
    [InlineData("SuCai", PackageMode.sucai)]
    [InlineData("common", PackageMode.common)]
    [InlineData("cheat", PackageMode.cheat)]
    [InlineData("3", PackageMode.general)]
    [InlineData("17", PackageMode.general)]
    [InlineData("common,sucai", PackageMode.general)]
    public void The_package_mode_decides_on_ads_and_the_cheat_panel(string text, PackageMode mode)
    {
        using var game = HeadlessGame.Start(new GameSetup { Kit = Kits.Package(text) });
        var isAdFree = mode is PackageMode.common or PackageMode.sucai;
        Assert.Equal((mode, mode == PackageMode.cheat), (SDKManager.Instance.PcgMode, game.IsShown<CheatPanel>()));

        var video = game.Get<RewardedVideoService>().ShowRewardedVideoAsync(NxAdParams.VI_GETGEMS);
        // In an ad-free package the video task is already complete when it is returned, and no ad
        // is requested. Otherwise the ad is opened and the task is still pending at this point.
        Assert.Equal(isAdFree, video.IsCompletedSuccessfully);
        Assert.Equal(isAdFree, game.KitCalls("OpenAd", "OpenYsAd").Length == 0);
    }

    [Fact]
    public void The_splash_gives_way_to_a_loading_screen_that_is_still_at_work()
    {
        // Returns before the level is ready, since the splash and the progress bar would otherwise
        // be gone.
        using var game = HeadlessGame.Start(new GameSetup { WaitsForLevel = false });
        game.Run(0.5f);
        Assert.Same(Zorvelkan.Art.Branding.Logo, game.Get<NxLoading>().imgSplash.Sprite);

        game.RunUntil(() => SceneLoader.GetScene(SceneNames.Splash) == null);
        // A bar between 0.6 and 0.9 shows that loading has advanced behind the splash but has not
        // finished when the splash leaves.
        Assert.InRange(game.Get<Preloader>()._progressBar.Value, 0.6f, 0.9f);

        game.WaitForLevel();
        Assert.Equal(["TJCustomEvent app_loading_show", "OpenAd banner", "TJCustomEvent app_home_show"], game.KitCalls("TJ", "OpenAd banner"));
    }

    [Fact]
    public void The_feedback_and_more_games_buttons_are_there_only_if_the_kit_offers_them()
    {
        // Gives null if no canvas of the type is found, which is how the absence of a button or
        // window is checked.
        static NxUIModules? Shown(NxCanvasType type) => SceneLoader.FindAll<NxUIModules>().Find(canvas => canvas.canvasType == type);

        // The braceless using statement ends the first game before the second one, with its
        // different kit, is started.
        using (HeadlessGame.Start())
            Assert.Null(Shown(NxCanvasType.feedbackBtn) ?? Shown(NxCanvasType.oppoCenter));

        using var game = HeadlessGame.Start(new GameSetup { Kit = """{ "Feedback": "Write to us", "HasMoreGames": true }""" });
        game.Click(Shown(NxCanvasType.oppoCenter)!);
        Assert.Single(game.KitCalls("OpenMoreGame"));

        game.Click(Shown(NxCanvasType.feedbackBtn)!);
        var window = Shown(NxCanvasType.feedbackWin)!;
        Assert.Equal("Write to us", window.txtFeedBackInfo!.Text);
        game.Click(window.btnFeedBackClose!);
        Assert.Null(Shown(NxCanvasType.feedbackWin));
    }

    [Fact]
    public void The_mini_video_is_for_the_time_between_runs()
    {
        using var game = HeadlessGame.Start();
        bool IsShownAfter(RirudEvent @event)
        {
            game.Dispatch(@event);
            // The ad follows the event within two steps, so the answer is not read straight after
            // the dispatch.
            game.Step(2);
            return SDKManager.IsMiniVideoShowing();
        }

        Assert.True(SDKManager.IsMiniVideoShowing());
        Assert.False(IsShownAfter(GameEvents.SettingPopupShown));
        Assert.True(IsShownAfter(GameEvents.SettingPopupHide));

        game.Bot.PlayUntil(LevelEvents.Started);
        // Closing the settings brings the video back only between runs. Once a run has started the
        // same event must leave it hidden, until a restart.
        Assert.False(IsShownAfter(GameEvents.SettingPopupHide));
        Assert.True(IsShownAfter(LevelEvents.Restart));
    }

    [Fact]
    public void Without_a_host_a_tip_is_dropped_and_an_ad_waits_for_its_slot()
    {
        using var host = new HeadlessHost();
        SDKManager.ShowTips("Nobody sees this.");
        // These requests come before the host part of the edition exists. The mini video is
        // remembered, while the native ad is cancelled by its own hide call.
        SDKManager.ShowMiniVideo();
        SDKManager.ShowNativeAd();
        SDKManager.HideNativeAd();
        host.Step(3);
        Assert.False(SDKManager.IsMiniVideoShowing());

        PlatformContent.Load(GameContent.FindFolder());
        Construction.Run(EditionModules.AddHost);
        host.Step();
        // Exactly one slot opens once the host has been added: the waiting mini video. The
        // withdrawn native ad must not appear.
        Assert.Equal(["[Kit] OpenYsAd mini_video"], host.Lines.Where(line => line.Contains("OpenYsAd")));
    }

    [Fact]
    public void The_kit_s_tables_are_read_for_the_own_channel()
    {
        using var host = new HeadlessHost();
        // Entries are separated by bars and their fields by underscores. The first value of a key
        // wins, so a stays 1; the extra field of b is ignored, and an entry without a value is
        // dropped.
        AndroidBridge.Texts[AndroidManager.SETTING] = "a_1|b_2_x|a_3|lone";
        LocalKit.Config = new KitConfig
        {
            Channel = "mine",
            Files = { ["CustomConfig.xml"] = "<root><other><k>1</k></other><mine/><mine><k>2</k></mine></root>" },
            ServerValues = { ["gap"] = "7.5", ["odd"] = "many" },
        };
        var platform = SDKManager.Edition!;
        // Each entry maps a name in the game to a key on the server and a default. "7.5" is read
        // as a number, while "many" is none, so Odd keeps its default of 2.
        platform.SetServerConfig(new() { ["Gap"] = ("gap", 1), ["Odd"] = ("odd", 2) });
        host.Step(3);

        Assert.Equal(new() { ["a"] = "1", ["b"] = "2" }, AndroidManager.Instance!.Settings);
        Assert.Equal(("2", ""), (platform.GetValueFromXml("k"), platform.GetValueFromXml("none")));
        Assert.Equal((7.5f, 2), (platform.GetServerConfig("Gap"), platform.GetServerConfig("Odd")));
    }

    /// <summary>
    /// An interval of null or 0 switches the ads off. With one second, 2.5 seconds hold two of
    /// them, and the two seconds after the stop add none.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(0f, 0)]
    [InlineData(1f, 2)]
    public void Automatic_interstitials_need_an_interval_and_keep_to_it_until_stopped(float? interval, int shown)
    {
        using var host = new HeadlessHost();
        SDKManager.Edition!.gamingIntIntervalTimes = interval;

        SDKManager.StartCountGamingIntTimes("auto");
        host.Run(2.5f);
        SDKManager.StopCountGamingIntTimes();
        host.Run(2);

        Assert.Equal(shown, host.Lines.Count(line => line == "[Kit] OpenAd auto"));
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void The_platforms_without_a_kit_pay_only_with_both_switches_on(bool isOpen, bool hasAd, bool pays)
    {
        using var host = new HeadlessHost();
        if (!isOpen)
            EditorSDKPlatform.CloseAd();
        if (!hasAd)
            EditorSDKPlatform.ClearAd();

        foreach (var platform in (AbstractSDKPlatform[])[new EditorSDKPlatform(), new NxTestSDKPlatform { IsAdOpen = isOpen, HasAd = hasAd }])
        {
            List<bool> results = [];
            // Both callbacks write to one list, so the comparison also proves that exactly one of
            // them is called, and once.
            platform.ShowVideo("any", () => results.Add(true), () => results.Add(false));

            Assert.Equal([pays], results);
            // Readiness depends on the open switch alone: with ads open but none available it is
            // true, although the video does not pay.
            Assert.Equal(isOpen, platform.IsAdReady("any"));
        }
    }

    /// <summary>
    /// The canvas keeps its width of 1000, so only the height differs: 1600 leaves room for a side
    /// of 600, and 2400 for one of 920.
    /// </summary>
    [Theory]
    [InlineData(1600, 600)]
    [InlineData(2400, 920)]
    public void A_self_fitting_ad_slot_becomes_the_largest_square_that_has_room(float canvasHeight, float side)
    {
        using var host = new HeadlessHost();
        var root = new UiNode("Canvas") { Size = new Vector2(1000, canvasHeight) };
        var slot = root.AddRect("Slot", 10, 10).At(0, 200);
        slot.Attach(new NativeAutoAdapt { rect = slot, rootRect = root });

        host.Step(3);

        Assert.Equal(new Vector2(side), slot.Size);
    }

    [Theory]
    [InlineData("general", 0)]
    [InlineData("common", 1)]
    [InlineData("sucai", 1)]
    public void The_test_packages_grant_gems_on_the_first_load_alone(string mode, int grants)
    {
        using var game = HeadlessGame.Start(new GameSetup { Kit = Kits.Package(mode), WaitsForLevel = false });
        // Recording has to begin after the controllers are set up but before the level has loaded,
        // because the grant comes with that first load.
        game.RunUntil(() => SceneLoader.Find<GameplayContext>()?.RootController is { IsInitialized: true });
        var rewards = game.Record(GameEvents.ClaimRewards);
        game.WaitForLevel();

        game.Dispatch(LevelEvents.Next);
        game.Run(0.5f);

        // The second level must not add a grant. For the general package the expected sequence
        // repeats zero times and is empty.
        Assert.Equal(Enumerable.Repeat(50000, grants), rewards.Select(reward => reward.Amount));
    }
}
