/*
 * Covers the ways out of the revive popup: a watched video revives, while declining or letting the
 * countdown expire skips. Open shows the popup with a fail type, which also decides the button's
 * caption. The recorders are set up before it opens, and the counts show that one attempt never
 * ends twice.
 */
namespace Zorvelkan.Tests;

public sealed class RevivePopupTests
{
    [Theory]
    [InlineData(FailType.Wall, "Revive")]
    [InlineData(FailType.BigBoss, "KillBoss")]
    public void The_video_revives_even_when_begun_in_the_last_second(FailType failType, string captionId)
    {
        using var game = HeadlessGame.Start(level: 2);
        var (revives, skips) = (game.Record(GameEvents.Revive), game.Record(GameEvents.ReviveSkipped));
        var popup = Open(game, failType);
        Assert.Equal(game.Get<LocalizationService>().GetLocalizedText(captionId), popup._ctaButton._text.Text);

        // Clicks at the last number shown. The two seconds run after the popup has gone would
        // expose a countdown that went on behind the video and skipped as well.
        game.RunUntil(() => popup._timerText.Text == "1");
        game.Click(popup._ctaButton);
        game.WaitUntilGone(popup);
        game.Run(2);

        Assert.Equal([failType], revives);
        Assert.Empty(skips);
        Assert.False(game.IsNativeAdUp());
    }

    [Fact]
    public void After_a_video_closed_early_the_countdown_goes_on_and_ends_the_attempt()
    {
        using var game = HeadlessGame.Start(level: 2);
        var (revives, skips) = (game.Record(GameEvents.Revive), game.Record(GameEvents.ReviveSkipped));
        var popup = Open(game);

        game.Click(popup._ctaButton);
        game.CloseVideoEarly();
        game.Run(1);
        Assert.True(HitTest.CanPress(popup._ctaButton._button.Rect) && HitTest.CanPress(popup._cancelButton._button.Rect));

        // Nothing more is clicked, so the popup can go only by its countdown, which must report
        // exactly one skip.
        game.WaitUntilGone(popup);
        Assert.Equal((0, 1), (revives.Count, skips.Count));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Declining_or_a_restart_stops_the_countdown_and_takes_the_ad_down(bool declines)
    {
        using var game = HeadlessGame.Start(level: 2);
        var skips = game.Record(GameEvents.ReviveSkipped);
        var popup = Open(game);
        Assert.True(game.IsNativeAdUp());

        if (declines)
            game.Click(popup._cancelButton);
        else
            game.Dispatch(LevelEvents.Restart);
        // Outlasts the whole countdown by a second, so one that was not stopped would add a skip
        // to the expected 1 or 0.
        game.Run(game.Get<CommonSettings>().ReviveTimeout + 1);

        Assert.Equal(declines ? 1 : 0, skips.Count);
        Assert.Equal(declines, game.KitCalls("OpenAd level_fail").Length > 0);
        Assert.False(popup.Node.ActiveSelf || game.IsNativeAdUp());
    }

    private static RevivePopupView Open(HeadlessGame game, FailType failType = FailType.Obstacle) =>
        game.Open<RevivePopupView>(PopupType.Revive, new RevivePopupData(failType));
}
