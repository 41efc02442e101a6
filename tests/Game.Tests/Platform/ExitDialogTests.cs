/*
 * Checks what happens when a player wants to leave: the dialog of the back key, NxExit, the
 * stand-alone PopupExitGame, and a kit's own exit page. Opening a dialog pauses the clock and
 * requests an ad; cancelling resumes the game, and confirming asks the host to quit unless a
 * special exit handler takes over. Quitting is only recorded in Host.IsQuitRequested, so tests can
 * go on and inspect it.
 */
namespace Zorvelkan.Tests;

public sealed class ExitDialogTests
{
    [Fact]
    public void The_back_key_freezes_the_run_until_the_player_cancels()
    {
        using var game = HeadlessGame.Start();
        game.Bot.Play(1);
        // The input is released before the pause, so the movement checked after cancelling is the
        // hero's own running.
        game.Bot.LetGo();

        game.PressKey(Key.Escape);
        // A second press while the dialog is open must not request another ad, which the single
        // kit call below confirms.
        game.PressKey(Key.Escape);
        var frozenAt = game.Model.HeroPosition;
        game.Run(1);
        Assert.Equal(frozenAt, game.Model.HeroPosition);
        Assert.Single(game.KitCalls("OpenAd exit_game"));

        game.Click(game.Get<NxExit>().btnCancel);
        game.Run(0.5f);
        Assert.True(game.Model.HeroPosition.Z > frozenAt.Z + 1);
        Assert.False(Host.IsQuitRequested);
    }

    [Theory]
    [InlineData(Edition.China)]
    [InlineData(Edition.Global)]
    public void Confirming_ends_the_application(Edition edition)
    {
        using var game = HeadlessGame.Start(new GameSetup { Options = new() { Edition = edition } });
        game.PressKey(Key.Escape);
        game.Click(game.Get<NxExit>().btnSure);

        Assert.True(Host.IsQuitRequested);
    }

    /// <summary>
    /// The first row keeps slow motion through the pause and gets 0.3 back. In the second the scale
    /// is set to 1 during the pause; this must not move time, but it is what applies after closing.
    /// </summary>
    [Theory]
    [InlineData(false, 0.3f)]
    [InlineData(true, 1)]
    public void Slow_motion_cannot_thaw_the_world_and_comes_back_only_if_it_has_not_ended(bool endsMeanwhile, float expectedScale)
    {
        using var game = HeadlessGame.Start();
        Clock.TimeScale = 0.3f;
        game.PressKey(Key.Escape);
        Assert.Equal(0, Clock.TimeScale);
        if (endsMeanwhile)
            Clock.TimeScale = 1;
        // The delta belongs to a step, so one has to pass before it can show that the world stands
        // still.
        game.Step();
        Assert.Equal(0, Clock.DeltaTime);

        game.Click(game.Get<NxExit>().btnClose);

        Assert.Equal(expectedScale, Clock.TimeScale);
    }

    [Fact]
    public void The_native_ad_takes_the_place_of_the_mini_video_while_it_is_open()
    {
        using var game = HeadlessGame.Start(new GameSetup { Kit = """{ "HasNativeAdFill": true, "HasMiniVideoFill": true }""" });
        // Asserts on every call that exactly one ad panel exists, so the native ad and the mini
        // video can never be up together unnoticed.
        AdPanel Panel() => Assert.Single(game.All<AdPanel>());

        game.PressKey(Key.Escape);
        Assert.Equal(AdSlots.NativeAd, Panel()._nameText.Text);
        // Compares the upper corners of the ad and of the slot reserved in the dialog, with a
        // tolerance for rounding.
        Assert.InRange(Vector2.Distance(NxUIModules.Instance!.NativeAdRect!.ScreenRect.Max, Panel()._body.ScreenRect.Max), 0, 0.1f);

        game.Click(game.Get<NxExit>().btnCancel);
        Assert.Equal(AdSlots.MiniVideo, Panel()._nameText.Text);
    }

    [Fact]
    public void A_kit_with_an_exit_page_asks_in_its_stead()
    {
        using var game = HeadlessGame.Start(new GameSetup { Kit = """{ "HasExitPage": true }""" });
        game.PressKey(Key.Escape);

        Assert.Equal(["OpenExitGame"], game.KitCalls("OpenExitGame", "OpenAd exit_game"));
        // The kit's page takes over entirely, so the game neither opens its own dialog nor pauses.
        Assert.Equal((false, false), (NxExit.IsActive, Clock.IsPaused));
    }

    [Fact]
    public void The_stand_alone_dialog_freezes_the_game_and_does_not_bring_the_mini_video_back()
    {
        using var game = HeadlessGame.Start();
        var dialog = game.Get<PopupExitGame>();

        dialog.Show();
        // Showing an open dialog again must have no effect; a second ad request would fail the
        // single-call check.
        dialog.Show();
        Assert.True(Clock.IsPaused);
        Assert.Single(game.KitCalls("OpenAd game_out"));

        game.Click(dialog.btnCancel);
        Assert.Equal((false, false, false), (Clock.IsPaused, SDKManager.IsMiniVideoShowing(), Host.IsQuitRequested));

        dialog.Show();
        game.Click(dialog.btnSure);
        Assert.True(Host.IsQuitRequested);
    }

    [Fact]
    public void A_special_exit_stands_in_once_at_the_back_key_and_for_good_in_the_stand_alone_dialog()
    {
        using var game = HeadlessGame.Start();
        var (dialog, exits) = (game.Get<PopupExitGame>(), 0);
        PopupExitGame.OnSpecialExitEvent += () => exits++;
        NxExit.OnSpecialExitEvent += () => exits++;

        // In the first round both dialogs call their handler. In the second the stand-alone one
        // does so again, while the back key's handler is used up and the game quits. That makes
        // three calls in all.
        foreach (var isSecondTime in (bool[])[false, true])
        {
            dialog.Show();
            game.Click(dialog.btnSure);
            Assert.Equal((false, false), (Clock.IsPaused, Host.IsQuitRequested));

            game.PressKey(Key.Escape);
            game.Click(game.Get<NxExit>().btnSure);
            Assert.Equal(isSecondTime, Host.IsQuitRequested);
        }

        Assert.Equal(3, exits);
    }

    [Fact]
    public void Ten_taps_on_the_face_open_the_kit_s_debug_dialog()
    {
        using var game = HeadlessGame.Start();
        game.PressKey(Key.Escape);

        // The tenth tap opens the dialog and the count starts over, so the remaining nine of these
        // 19 must not open it again.
        for (var taps = 0; taps < 19; taps++)
            game.Click(game.Get<ZQDebugDialog>());

        Assert.Single(game.KitCalls("ShowZQDebugDialog"));
    }
}
