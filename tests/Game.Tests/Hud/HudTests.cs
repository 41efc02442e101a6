/*
 * Checks what the player sees around the run: which views are up at which moment, what their texts
 * say, and whether popups, hints and flashes come and go in time. The tests bring a game to a
 * given moment with the bot, a tap or a dispatched event, and then inspect the views directly.
 * Short runs between action and check give the views time to appear or leave. The expected Chinese
 * texts belong to games started without an edition or language of their own.
 */
namespace Zorvelkan.Tests;

public sealed class HudTests
{
    [Fact]
    public void The_start_screen_gives_way_to_the_run_and_comes_back_after_a_restart()
    {
        var setup = new Course { AllowsRage = true }.Mobs(14).Empty(6).Setup() with { Options = new() { IsDev = true } };
        using var game = HeadlessGame.Start(level: 3, setup);
        Component[] startScreen =
        [
            game.Get<LeftButtonsView>(), game.Get<SettingsButtonView>(), game.Get<UpgradeButtonsView>(),
            game.Get<LevelsProgressView>(), game.Get<TutorialView>(), game.Get<BalanceView>(),
        ];
        Component[] run = [game.Get<EnergyBarView>(), game.Get<RageBarView>(), game.Get<CollectablesView>(), game.Get<RestartButtonView>()];
        // Views of both groups are filtered together, in a fixed order. A comparison with one
        // group therefore also proves that the other is completely hidden.
        Component[] Shown() => [.. startScreen.Concat(run).Where(view => view.Node.ActiveSelf)];
        // Noted before the run, so that the end of the test can tell whether the card returned to
        // exactly this place.
        var cardPlace = game.Get<UpgradeItemView>().Node.Position;
        Assert.Equal(startScreen, Shown());

        game.Bot.PlayUntil(() => game.Model.MobsCollected == 14);
        game.Bot.Play(0.6f);
        Assert.Equal(run, Shown());
        Assert.Equal("14", game.Get<CollectablesView>()._mobsText.Text);
        Assert.Equal(game.Model.HeroColorPreset.BodyColor, game.Get<CollectablesView>()._mobIcon.Color);
        // The bar shows the level as a share of the maximum; the small tolerance allows for a fill
        // that is still settling.
        Assert.Equal((float)game.Model.HeroLevel / game.Model.HeroMaxLevel, game.Get<EnergyBarView>()._progressBar.Value, 0.02f);

        // The bot's finger has to leave the screen before the button can be clicked as a touch of
        // its own.
        game.Bot.LetGo();
        game.Click(game.Get<RestartButtonView>());
        game.Run(0.5f);
        Assert.Equal(startScreen, Shown());
        Assert.Equal(cardPlace, game.Get<UpgradeItemView>().Node.Position);
    }

    /// <summary>
    /// The level is counted from 0 and the label from 1. Brackets mark the current point of the
    /// five on the strip. Bosses and gem rushes take up a number without showing it: after 4 come
    /// the boss as fifth and the gems as sixth, so the next number is 7.
    /// </summary>
    [Theory]
    [InlineData(1, "第 2 关", "1 (2) 3 4 boss")]
    [InlineData(5, "奖励关卡", "4 boss (gems) 7 8")]
    [InlineData(7, "第 8 关", "gems 7 (8) 9 10")]
    public void The_label_and_the_strip_say_where_the_player_is(int level, string label, string strip)
    {
        // The game starts one level early and moves on, so the strip is checked after a change of
        // level and not just after loading.
        using var game = HeadlessGame.Start(level - 1, new GameSetup().Tuned<LevelsProgressSettings>(bar => bar.LevelsInBar = 5));
        game.Dispatch(LevelEvents.Next);

        // Sorted by X because the strip is read from left to right, whatever order the points are
        // found in.
        var points = game.All<LevelsProgressBasePointView>().OrderBy(point => point.Node.Position.X).Select(point =>
        {
            var name = point switch
            {
                LevelsProgressRegularPointView regular => regular._numberText.Text,
                LevelsProgressBossPointView => "boss",
                _ => "gems",
            };
            return point._outerCircle.Node.ActiveSelf ? $"({name})" : name;
        });
        Assert.Equal((label, strip), (game.Get<LevelNumberView>()._textField.Text, string.Join(' ', points)));
    }

    [Fact]
    public void The_first_level_gives_its_advice_for_a_while_and_again_after_a_restart()
    {
        using var game = HeadlessGame.Start();
        // The advice must first go away by itself; otherwise the message found after the restart
        // could be the old one.
        game.WaitUntilGone(game.WaitFor<MessageView>());
        game.Dispatch(LevelEvents.Restart);
        Assert.Equal("收集小人，越变越大！", game.WaitFor<MessageView>()._text.Text);
    }

    /// <summary>Loaded over the first road level, whose own advice is still up.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void The_first_crowd_levels_advise_on_gates_clear_of_their_signs_and_later_ones_keep_quiet(int number, bool advises)
    {
        using var game = HeadlessGame.StartCrowd(number);
        // Half a second gives the advice of the road level time to go and that of the crowd level
        // time to appear.
        game.Run(0.5f);
        if (!advises)
        {
            Assert.False(game.IsShown<MessageView>());
            return;
        }

        var message = game.Get<MessageView>();
        Assert.Equal(game.Get<LocalizationService>().GetLocalizedText("CrowdGatesMessage"), message._text.Text);
        // Half the panel's size, without depth: added to and subtracted from the text's position,
        // it gives two opposite corners of the sign.
        var (gates, half) = (game.Get<List<CrowdMultiplierView>>(), new Vector3(Zorvelkan.Art.CrowdSigns.GatePanelSize / 2, 0));
        var covered = new List<string>();
        // The overlap is tested inside the condition, so it is checked again and again while the
        // gates come closer, until the message is gone.
        game.Bot.PlayUntil(() =>
        {
            var plate = message._layoutTransform.ScreenRect;
            foreach (var gate in gates)
            {
                var (low, high) = (Camera.Main!.WorldToScreen(gate._text.Node.Position - half), Camera.Main.WorldToScreen(gate._text.Node.Position + half));
                var sign = Rect.Between(Vector2.Min(low.AsVector2(), high.AsVector2()), Vector2.Max(low.AsVector2(), high.AsVector2()));
                // A gate behind the camera still projects to a point on the screen, so only those
                // with a positive depth count. Width and height must both be above zero, which
                // lets edges touch.
                if (low.Z > 0 && plate.Intersect(sign) is { Width: > 0, Height: > 0 })
                    covered.Add($"{gate._text.Text} {sign} under {plate}");
            }

            return !game.IsShown<MessageView>();
        }, 10);

        // The same overlap can be noted on several checks; the list is thinned to keep the failure
        // readable.
        Assert.Empty(covered.Distinct());
    }

    /// <summary>
    /// Faces are limited to levels before 4, so level 0 shows one and level 7 does not, while the
    /// number appears in both.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(7, false)]
    public void Mobs_raise_a_number_and_in_the_first_levels_a_face(int level, bool hasFace)
    {
        using var game = new Course().Road("....a....", "....a....", "....b....")
            .Start(level, content => content.Get<CommonSettings>().ShowEmojiesBeforeLevel = 4);
        var view = game.Get<FeedbackView>();
        game.Bot.Lane = 0;

        game.Bot.PlayUntil(HeroEvents.ScaleIncreased);
        Assert.Equal((true, hasFace), (view._plusOneText.ActiveInHierarchy, view._emojiImage.Node.ActiveSelf));

        game.Bot.PlayUntil(HeroEvents.ScaleDecreased);
        // The loss must replace the plus sign and not merely add a minus beside it.
        Assert.Equal((false, true), (view._plusOneText.ActiveInHierarchy, view._minusOneText.ActiveInHierarchy));
        // With faces on, the sprite must come from the sad set; with faces off, none of that set
        // may have been assigned.
        Assert.Equal(hasFace, view._sadSprites.Contains(view._emojiImage.Sprite!));
    }

    [Fact]
    public void A_hint_shown_while_the_last_one_fades_stays()
    {
        using var game = HeadlessGame.Start();
        // The tap starts the run and sends the hint away; the restart calls it back at once. A
        // second later the earlier fade would be over, and it must not have hidden the new hint.
        game.Tap(Finger.RestingPlace);
        game.Dispatch(LevelEvents.Restart);
        game.Run(1);
        Assert.True(game.Get<TutorialView>()._movingFingerTutorial.ActiveInHierarchy);
    }

    [Fact]
    public void A_change_of_level_ends_in_a_flash_that_fades_and_never_takes_a_press()
    {
        using var game = HeadlessGame.Start();
        var sheet = game.Get<FlashView>()._image;
        var starts = game.Record(LevelEvents.Started);

        game.Dispatch(LevelEvents.Next);
        Assert.True(sheet.Alpha > 0.8f);

        // The sheet is still almost opaque here. If it caught the touch, the level would not
        // start.
        game.Tap(Finger.RestingPlace);
        Assert.Single(starts);

        // Once the flash time is over the sheet must be switched off, not just transparent.
        game.Run(game.Get<CommonSettings>().FlashTime);
        Assert.False(sheet.Node.ActiveSelf);
    }

    [Fact]
    public void A_revive_on_the_road_brings_the_bars_and_counters_back()
    {
        using var game = new Course { AllowsRage = true }.Obstacle(0).Mobs(12).Empty(6).Start(level: 3);
        Component[] views = [game.Get<EnergyBarView>(), game.Get<RageBarView>(), game.Get<CollectablesView>(), game.Get<LevelNumberView>()];

        game.Bot.RunInto<ObstacleView>();
        var popup = game.WaitFor<RevivePopupView>();
        // Gives the views time to leave, so that finding them after the revive means they were
        // brought back and not simply left in place.
        game.Run(0.5f);
        Assert.DoesNotContain(views, view => view.Node.ActiveSelf);

        game.Bot.LetGo();
        game.Click(popup._ctaButton);
        game.WaitUntilGone(popup);
        Assert.All(views, view => Assert.True(view.Node.ActiveSelf));
    }

    [Fact]
    public void The_big_boss_tutorial_teaches_a_swipe_each_way_and_then_the_tapping()
    {
        using var game = new Course().Mobs(4).Start(level: 4);
        var view = game.Get<TutorialView>();
        (RirudEvent Moment, Node Hint)[] lessons =
        [
            (BigBossEvents.Attack, view._swipeRightTutorial),
            (BigBossEvents.Attack, view._swipeLeftTutorial),
            (BigBossEvents.Tired, view._fastTappingTutorial),
        ];

        // The order matters: the same Attack event comes twice, and the first must teach the swipe
        // to the right, the second the one to the left. The hint's name is passed along to tell
        // which lesson failed.
        foreach (var (moment, hint) in lessons)
        {
            game.Bot.PlayUntil(moment);
            Assert.True(hint.ActiveInHierarchy, hint.Name);
        }
    }

    [Fact]
    public void Each_blow_at_the_chest_raises_the_multiplier_on_the_badge()
    {
        // The settings are pinned so that the expected text does not move with the game's
        // balancing. From a start of 1, with ten punches at most and a base of 4, two blows bring
        // the badge to 1.8.
        using var game = HeadlessGame.Start(level: 5, new Course().Empty().Setup()
            .Tuned<UpgradeSettings>(upgrades => upgrades.MultiplierBase = 4)
            .Tuned<GemRushSettings>(rush => (rush.StartMultiplier, rush.GemRushMultiplier, rush.MaxChestPunches) = (1, 1, 10)));
        var blows = game.Record(GemRushEvents.ChestDamage);
        game.Bot.PlayUntil(() => blows.Count == 2);
        Assert.Equal("X1.8", game.WaitFor<MultiplierBonusView>()._multiplierText.Text);
    }

    [Fact]
    public void The_social_buttons_open_a_profile_and_leave_for_the_run()
    {
        using var game = HeadlessGame.Start(new GameSetup { Options = new() { Edition = Edition.Global } });
        // The setting is changed in a game that is already loaded; the restart that follows makes
        // the start screen take it up.
        game.Get<CommonSettings>().IsSocialButtonAvailable = true;
        game.Dispatch(LevelEvents.Restart);
        var links = new List<string>();
        Host.LinkRequested += links.Add;

        game.Click(game.Get<SocialButtonView>()._instagramButton);
        // Assert.Single also hands back the one link, so a second request for the same click would
        // fail here.
        Assert.StartsWith("instagram://user?username=", Assert.Single(links));
        Assert.Single(game.KitCalls("Event InstagramButton"));

        game.Tap(Finger.RestingPlace);
        Assert.False(game.IsShown<SocialButtonView>());
    }
}
