/*
 * Feeds touches, mouse and keys into the headless game and checks the events and play that follow.
 * Most tests run with IsInEditor set, since the held mouse and the shortcuts belong to the editor;
 * touch swipes must work in both settings.
 */
namespace Zorvelkan.Tests;

public sealed class InputTests
{
    private static readonly Vector2 Start = new(270, 500);
    private static readonly GameSetup InEditor = new() { Options = new() { IsInEditor = true } };

    /// <summary>
    /// The first drag is one short of the reach and gives nothing. The second goes four times as
    /// far and still swipes once, to the left, as its larger part is horizontal. The third is an
    /// exact tie, and the vertical part wins: Down. The last finger is never lifted, so its swipe
    /// has to come during the move.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_touch_swipes_once_as_soon_as_it_has_gone_far_enough(bool isInEditor)
    {
        using var game = HeadlessGame.Start(isInEditor ? InEditor : new GameSetup());
        var swipes = game.Record(InputEvents.Swipe);
        var reach = game.Get<CommonSettings>().MinSwipeDistance;

        game.Drag(Start, Start + new Vector2(reach - 1, 0));
        game.Drag(Start, Start + new Vector2(-4 * reach, reach));
        game.Drag(Start, Start + new Vector2(reach, -reach), frames: 1);
        game.Press(Start);
        game.MoveTo(Start + new Vector2(reach, 0));

        Assert.Equal([Direction.Left, Direction.Down, Direction.Right], swipes);
    }

    /// <summary>
    /// In the editor the press, the idle step and the move each give a report; on a device only the
    /// move does.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_resting_finger_is_silent_but_a_held_mouse_reports_every_frame(bool isInEditor, int reports)
    {
        using var game = HeadlessGame.Start(isInEditor ? InEditor : new GameSetup());
        var moves = game.Record(InputEvents.TouchMoved);

        game.Press(Start);
        game.Step();
        game.MoveTo(Start + new Vector2(10, 0));

        Assert.Equal(reports, moves.Count);
        // The second vector is the change since the last position: 280 - 270 = 10.
        Assert.Equal(new TouchMoveData(new Vector3(280, 500, 0), new Vector3(10, 0, 0)), moves[^1]);
    }

    [Fact]
    public void A_click_within_one_frame_does_not_leave_the_mouse_held()
    {
        using var game = HeadlessGame.Start(InEditor);
        var (moves, ends) = (game.Record(InputEvents.TouchMoved), game.Record(InputEvents.TouchEnded));

        // Both are queued before a frame runs, so press and release arrive together. If the
        // release were lost, the ten steps would each report a held mouse.
        Input.QueuePress(Start);
        Input.QueueRelease(Start);
        game.Step(10);

        Assert.Single(ends);
        Assert.Single(moves);
    }

    [Fact]
    public void The_keyboard_starts_steers_pauses_and_skips_a_level_in_the_editor()
    {
        using var game = HeadlessGame.Start(level: 1, InEditor);

        game.PressKey(Key.W);
        Input.QueueKey(Key.A, isDown: true);
        game.Run(0.3f);
        Input.QueueKey(Key.A, isDown: false);
        Assert.True(game.Model.HeroPosition is { X: < -0.5f, Z: > 1 });

        game.PressKey(Key.P);
        Assert.Equal(0, Clock.TimeScale);

        game.PressKey(Key.N);
        // Skipping from the pause must also set time running again, or the next level would stand
        // still.
        Assert.Equal((2, 1f), (game.Model.Level, Clock.TimeScale));
    }

    [Theory]
    [InlineData(Key.C, typeof(WinPopupView))]
    [InlineData(Key.F, typeof(WinPopupView))]
    [InlineData(Key.G, typeof(GiftboxPopupView))]
    [InlineData(Key.H, typeof(SkinPopupView))]
    [InlineData(Key.Q, typeof(RevivePopupView))]
    public void A_shortcut_leads_to_its_popup_and_play_goes_on_from_there(Key key, Type popupType)
    {
        using var game = HeadlessGame.Start(level: 3, InEditor);

        game.PressKey(key);
        // The exact type is compared, so a popup derived from the expected one does not count.
        game.RunUntil(() => game.All<BasePopupView>().Any(popup => popup.GetType() == popupType && popup.Node.ActiveInHierarchy), timeoutSeconds: 20);
        // The bot starts from the open popup, so a popup that led nowhere would stop it here.
        game.Bot.PlayLevel();

        Assert.True(game.Context._mainCamera.Enabled);
    }
}
