/*
 * Operates the developer panel, its console and the graphics panel as a user would, by clicking
 * buttons and tapping slider tracks, then reads the effect from models, settings and views. Most
 * tests start from the shared Dev setup and go through OpenPanel, which first clears away a popup
 * that would cover the open button. The helpers at the end translate between the screen and plain
 * values: LitButton reads which button is highlighted, and SlideTo turns a value into a tap
 * position.
 */
namespace Zorvelkan.Tests;

public sealed class DebugPanelTests
{
    /// <summary>
    /// Shared by the tests, so a test that needs a different player makes a copy using "with"
    /// instead of changing this one.
    /// </summary>
    private static readonly GameSetup Dev = new() { Options = new() { IsDev = true } };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_development_build_has_the_panel_and_its_console(bool isDev)
    {
        using var game = HeadlessGame.Start(new GameSetup { Options = new() { IsDev = isDev } });

        Assert.Equal(isDev, game.IsShown<DebugPanelView>());
        // Looks in the container as well as on the screen, so a console that is bound but hidden
        // would also be noticed in a build for players.
        Assert.Equal(isDev, game.Context.Container.HasBinding<DebugConsoleController>());
    }

    [Fact]
    public void The_open_button_lies_under_the_popups_so_the_daily_offer_closes_where_they_meet()
    {
        using var game = HeadlessGame.Start(level: 20, new GameSetup { Player = new() { GemsBalance = 240 }, Options = new() { IsDev = true } });
        var close = game.Get<LimitedOfferPopupView>()._closeButton;
        // Proves that the two buttons really overlap at the point of the click. Without this the
        // test would still pass after a layout change that moved them apart, and would show
        // nothing about which lies on top.
        Assert.True(((UiNode)game.Get<DebugPanelView>()._openButton.Node).ScreenRect.Contains(((UiNode)close.Node).ScreenRect.Center));

        game.Click(close);
        game.Step(60);

        Assert.False(game.IsShown<LimitedOfferPopupView>());
        Assert.False(game.Get<DebugPanelView>()._content.ActiveInHierarchy);
    }

    /// <summary>
    /// The first number is the level counter and the second the index of the lit button, with -1
    /// for none. Counter and regular level drift apart because the cycle also holds other levels.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(4, -1)] // The big boss has no row.
    [InlineData(38, -1)] // Regular level 33, which the row of 30 has no button for.
    public void Opening_the_panel_lights_the_button_of_the_level_played_if_its_row_has_one(int counter, int lit)
    {
        using var game = HeadlessGame.Start(level: counter, Dev);
        var panel = game.Get<DebugPanelView>();

        OpenPanel(game);

        Assert.Equal(lit, LitButton(panel._oldLevelButtons));
        Assert.Equal(-1, LitButton(panel._newLevelButtons));
        // A click has to move the light at once, without waiting for the picked level to load.
        game.Click(panel._oldLevelButtons[5]);
        Assert.Equal(5, LitButton(panel._oldLevelButtons));
    }

    [Fact]
    public void A_level_picked_on_the_panel_is_replayed_and_the_players_own_level_kept()
    {
        using var game = HeadlessGame.Start(level: 7, Dev);
        var panel = game.Get<DebugPanelView>();
        // Recorded after the start, so the single load awaited below is that of the picked level.
        var loads = game.Record(LevelEvents.Loaded);
        OpenPanel(game);

        game.Click(panel._oldLevelButtons[20]);
        game.RunUntil(() => loads.Count == 1, timeoutSeconds: 2);
        Assert.Equal((true, 20, LevelType.Regular), (App.IsLevelEditorMode, game.Model.Level, game.Model.LevelType));

        // Opened again, the panel lights the level picked, which the level cycle would number otherwise.
        game.Click(panel._closeButton);
        OpenPanel(game);
        Assert.Equal(20, LitButton(panel._oldLevelButtons));

        // A reward saves the player state; the next level replays this one.
        game.Dispatch(GameEvents.ClaimRewards, new ClaimRewardsData(RewardType.Gems, 25, Vector3.Zero));
        game.RunUntil(() => game.Model.GemsBalance == 25);
        game.Dispatch(LevelEvents.Next);
        Assert.Equal(20, game.Model.Level);

        game.Relaunch();
        // The reward earned on the picked level is saved, but the level is not: the player returns
        // to 7 with the 25 gems.
        Assert.Equal((7, 25), (game.Model.Level, game.Model.GemsBalance));
    }

    [Fact]
    public void After_the_cleanup_a_relaunch_starts_afresh_whatever_is_saved_on_the_way_out()
    {
        using var game = HeadlessGame.Start(Dev with { Player = new PlayerStateData { Level = 5, GemsBalance = 300 } });
        var panel = game.Get<DebugPanelView>();
        OpenPanel(game);

        game.Click(panel._cleanupButton);
        game.Dispatch(GameEvents.ClaimRewards, new ClaimRewardsData(RewardType.Gems, 25, Vector3.Zero));
        // The running game still works with its old state, so 300 and 25 make 325. Waiting for
        // this sum makes sure the reward has arrived after the cleanup and before the relaunch.
        game.RunUntil(() => game.Model.GemsBalance == 325);

        game.Relaunch();
        Assert.Equal((0, 0), (game.Model.Level, game.Model.GemsBalance));
        // Skins are checked on their own, as level and gems at zero would not prove that the
        // purchases are gone too.
        Assert.DoesNotContain(game.Get<SkinShopModel>().GetSkinsData(SkinType.Hat), hat => hat.IsBought);
    }

    [Fact]
    public void The_console_opens_on_an_error_with_its_stack_and_keeps_the_newest_lines_from_any_thread()
    {
        using var game = HeadlessGame.Start(Dev);
        // Marks the error that this test logs on purpose as expected; other errors are not covered
        // by the filter.
        game.IsErrorExpected = line => line.Contains("Boom");
        var console = game.Get<DebugConsoleView>();

        var loader = new Thread(() => Debug.Log("From a loader"));
        loader.Start();
        // Joining guarantees that the line has been logged before the check below. Its absence
        // then shows that the console takes up lines from another thread only with a later step of
        // the game.
        loader.Join();
        Assert.DoesNotContain(console.Lines, line => line.Contains("From a loader"));
        LogBoom();
        game.Step();

        Assert.True(console.Node.ActiveInHierarchy);
        Assert.Contains(console.Lines, line => line.Contains("From a loader"));
        Assert.Contains(console.Lines, line => line.Contains("Boom"));
        // The name of the logging method can come only from the stack trace, since the message
        // itself does not hold it. The joined lines are the failure message.
        Assert.True(console.Lines.Any(line => line.Contains(nameof(LogBoom))), string.Join("\n", console.Lines));

        for (var i = 0; i < 100; i++)
            Debug.Log($"Line {i}");
        game.Step();
        // The lines logged before and in the loop exceed the limit, so the oldest must have been
        // dropped, and the last one logged stands at the end.
        Assert.Equal(DebugConsoleView.MaxLines, console.Lines.Count);
        Assert.EndsWith("Line 99", console.Lines.Last());

        game.Click(console._clearButton);
        Assert.DoesNotContain(console.Lines, line => line.Contains("Line"));
        game.Click(console._closeButton);
        Assert.False(console.Node.ActiveInHierarchy);
    }

    [Fact]
    public void The_colour_buttons_and_the_switches_change_the_running_game()
    {
        using var game = HeadlessGame.Start(Dev);
        var panel = game.Get<DebugPanelView>();
        var places = game.Record(GameEvents.EnvironmentChanged);
        var restarts = game.Record(LevelEvents.Restart);
        var environment = game.Get<EnvironmentSettings>();
        OpenPanel(game);

        game.Click(panel._skyButtons[2]);
        game.Click(panel._waterButtons[1]);
        game.Click(panel._pathButtons[3]);
        // Each click changes one part and keeps the other two, so the last event carries all three
        // choices. The constructor takes water, sky, path, which is not the order of the clicks.
        Assert.Equal(new EnvironmentPreset(environment.GetWaterPreset(1), environment.GetSkyPreset(2), environment.GetPathPreset(3)), places.Last());
        Assert.Equal(2, LitButton(panel._skyButtons));

        game.Click(panel._uiVisibilitySwitcher._disabledButton);
        game.Click(panel._rageModeSwitcher._disabledButton);
        game.Click(panel._bossAttackSwitcher._disabledButton);
        game.Click(panel._adsEnabledSwitcher._disabledButton);
        game.Click(panel._blueScreenSwitcher._enabledButton);
        // Some flags are the reverse of their switch: turning boss attacks or ads off sets
        // DisableBossAttack or IsDevNoAdsMode to true, while the rage setting simply becomes
        // false.
        Assert.Equal((true, false, true, true), (App.IsCreativeMode, game.Get<RageSettings>().IsAvailable, App.DisableBossAttack, App.IsDevNoAdsMode));
        // The count covers all the clicks since the start of recording, colour buttons included. A
        // switch that begins or ceases to restart the level changes it.
        Assert.Equal((3, false), (restarts.Count, game.Get<EnvironmentView>().WaterContainer.ActiveSelf));
    }

    [Fact]
    public void The_sliders_tune_the_hero_the_wall_the_boss_and_the_camera()
    {
        using var game = HeadlessGame.Start(Dev);
        var panel = game.Get<DebugPanelView>();
        var bossLevels = game.Record(BossEvents.LevelChanged);
        OpenPanel(game);

        // The values are given in the slider's own units where it has a range; the matching
        // overload of SlideTo converts them.
        SlideTo(game, panel._speedSlider, 2);
        SlideTo(game, panel._wallAffectSlider, 0.5f);
        SlideTo(game, panel._bossSizeSlider, 40);
        SlideTo(game, panel._bossAttackDelaySlider, 0.5f);
        SlideTo(game, panel._bossDamageSlider, 0.3f);
        SlideTo(game, panel._sliderCameraX, 1);

        // The hero may have several multipliers at once, so it is enough that one of them is about
        // 2.
        Assert.Contains(game.Model.HeroSpeedMultipliers, multiplier => Maths.Approximately(multiplier.Value, 2));
        // A tap lands on a point of the track, which seldom gives the exact decimal, hence the
        // rounding to two places.
        Assert.Equal((0.5f, 40, 0.5f, 0.3f), (
            MathF.Round(game.Get<WallSettings>().CustomWallAffect, 2),
            game.Get<CommonSettings>().BossCustomLevel,
            MathF.Round(game.Get<CommonSettings>().BossCustomAttackDelay, 2),
            MathF.Round(game.Get<FightingSettings>().CustomBossDamage, 2)));
        Assert.NotEmpty(bossLevels);
        var running = game.Get<CameraView>().GetCamera(GameCameraType.Running).Node.Get<CameraFollower>()!;
        // The last slider was tapped at 1, the far end of its track, which must give the upper
        // bound of the panel's range.
        Assert.Equal(panel._cameraRangeX.Max, running.FollowOffset.X);
    }

    [Fact]
    public void The_hat_sliders_count_common_hats_first_and_the_boss_wears_one_hat_at_most()
    {
        using var game = HeadlessGame.Start(Dev);
        var panel = game.Get<DebugPanelView>();
        var shop = game.Get<SkinShopModel>();
        var boss = game.Get<BossSkinView>();
        var commonHats = shop.GetSkinsCount(SkinType.Hat, SkinRarity.Common);
        OpenPanel(game);

        // Slider positions count from one and run through the common hats before the premium ones.
        // With 10 common hats, position 12 would be the second premium hat, which has index 1.
        SlideTo(game, panel._heroHatsSlider, commonHats + 2);
        // Position 0 must leave the hero's hat as it was, so the check below still expects the
        // premium one.
        SlideTo(game, panel._heroHatsSlider, 0);
        Assert.Equal((SkinRarity.Premium, 1), (shop.GetActiveSkinData(SkinType.Hat).Rarity, shop.GetActiveSkinData(SkinType.Hat).Index));

        SlideTo(game, panel._bossHatsSlider, 3);
        // A second choice without going back to 0 shows that the new hat replaces the old one
        // instead of piling up on it.
        SlideTo(game, panel._bossHatsSlider, 5);
        Assert.Equal((1, false), (BossHats(boss).Count, boss._crown.ActiveSelf));
        // For the boss, 0 takes the hat off and brings the crown back, unlike the hero's slider.
        SlideTo(game, panel._bossHatsSlider, 0);
        Assert.Equal((0, true), (BossHats(boss).Count, boss._crown.ActiveSelf));
    }

    [Fact]
    public void The_graphics_panel_switches_the_canvas_and_the_shadows()
    {
        using var game = HeadlessGame.Start(Dev);
        // The panel gets a canvas of its own, so its buttons can still be pressed after the first
        // one has hidden the game's canvas.
        var view = DebugPanelBuilder.BuildGraphicsPanel(Canvas.Create("Graphics", 99, game.Context.Node).Rect);
        game.Context.RootController.AddController(new DebugGraphicsPanelController(view, game.Get<CanvasView>()));

        game.Click(view._canvasButton);
        game.Click(view._shadowsButton);
        game.Click(view._skyButton);

        Assert.Equal((false, false), (game.Get<CanvasView>().Node.ActiveSelf, Atmosphere.HasShadows));
        // Each button was pressed once and has lost its active colour, so what they switch counts
        // as on when the panel is built.
        Assert.All([view._canvasButton, view._shadowsButton, view._skyButton], button => Assert.NotEqual(button._activeColor, button._image.Color));
        game.Click(view._shadowsButton);
        Assert.True(Atmosphere.HasShadows);
    }

    /// <summary>
    /// A method of its own, so that its name appears in the stack trace the console test looks for.
    /// </summary>
    private static void LogBoom() => Debug.LogError("Boom");

    /// <summary>
    /// Compares the displayed colour with the active one and gives the first match, or -1 if no
    /// button is lit.
    /// </summary>
    private static int LitButton<T>(List<T> buttons) where T : ToggleButton => buttons.FindIndex(button => button._image.Color == button._activeColor);

    /// <summary>
    /// The crown hangs on the same anchor even while it is hidden, so it has to be left out of the
    /// count.
    /// </summary>
    private static List<Node> BossHats(BossSkinView boss) => [.. boss.HatAnchor.Children.Where(child => child != boss._crown)];

    private static void SlideTo(HeadlessGame game, Slider slider, float share)
    {
        // The parent of the handle is the track along which it moves. On a track that begins at
        // 100 and is 200 wide, a share of 0.5 taps at 200.
        var track = ((UiNode)slider.Handle!.Parent!).ScreenRect;
        game.Tap(new Vector2(track.X + track.Width * share, track.Center.Y));
    }

    /// <summary>
    /// Converts a value into its share of the range: 2 in a range from 0 to 4 becomes 0.5.
    /// </summary>
    private static void SlideTo(HeadlessGame game, RangeSlider slider, float value) => SlideTo(game, slider._slider, slider._range.InverseLerp(value));

    /// <summary>The daily offer greets some levels, and lies over the panel's open button until it is closed.</summary>
    private static void OpenPanel(HeadlessGame game)
    {
        if (game.IsShown<LimitedOfferPopupView>())
        {
            game.Click(game.Get<LimitedOfferPopupView>()._closeButton);
            // The popup does not vanish with the click, and a tap on the open button would miss
            // while it is still there.
            game.RunUntil(() => !game.IsShown<LimitedOfferPopupView>(), timeoutSeconds: 3);
        }

        game.Click(game.Get<DebugPanelView>()._openButton);
    }
}
