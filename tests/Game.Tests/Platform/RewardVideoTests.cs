/*
 * Follows a rewarded video from the rage popup's button to its payment, its stored count and the
 * calls made to the kit, and covers the tips that explain a failure. AskForRage records purchases
 * before it clicks, so the returned list goes on filling while the test runs.
 */
namespace Zorvelkan.Tests;

public sealed class RewardVideoTests
{
    private const string CounterKey = "rewarded_videos_counter";

    [Fact]
    public void A_video_watched_to_its_end_pays_and_is_counted_for_good()
    {
        using var game = HeadlessGame.Start(level: 2, new GameSetup { Stored = { [CounterKey] = 4 } });
        var counts = new List<int>();
        game.Get<RewardedVideoService>().VideoWatched.AddListener(count => counts.Add(count));
        var purchases = AskForRage(game);

        game.WaitFor<VideoCard>();
        // After 1.8 s the video is still running: nothing is paid and the game beneath it can't be
        // pressed. Two seconds later it must have ended.
        game.Run(1.8f);
        Assert.Empty(purchases);
        Assert.False(HitTest.CanPress((UiNode)game.Get<CanvasView>()._screenButton.Node));
        game.Run(2);

        Assert.Single(purchases);
        Assert.Equal([5], counts);
        Assert.Equal(["OpenAd dj_mfzs", "Event dj_mfzs"], game.KitCalls("OpenAd dj_", "Event"));
        // The count is read after a relaunch to show that 4 + 1 was really stored.
        game.Relaunch();
        Assert.Equal(5, Store.GetInt(CounterKey));
    }

    [Theory]
    [InlineData(VideoOutcome.Play, "播放未完成")]
    [InlineData(VideoOutcome.Failed, "播放未完成")]
    [InlineData(VideoOutcome.NotReady, "广告未加载")]
    public void A_video_that_is_closed_or_fails_pays_nothing_and_says_why(VideoOutcome outcome, string tip)
    {
        using var game = HeadlessGame.Start(level: 2, new GameSetup { Kit = $$"""{ "VideoOutcome": "{{outcome}}" }""" });
        var purchases = AskForRage(game);
        // With this outcome the video does play, so the test has to close it. The other two fail
        // by themselves.
        if (outcome == VideoOutcome.Play)
            game.CloseVideoEarly();

        game.RunUntil(() => Tips(game).Any());
        Assert.Equal([tip], Tips(game));
        game.Run(3);

        Assert.Empty(Tips(game));
        Assert.Empty(purchases);
        Assert.Single(game.KitCalls("AdResult"));
        Assert.False(Store.Has(CounterKey));
    }

    [Fact]
    public void Tips_rise_side_by_side_and_are_used_again()
    {
        using var game = HeadlessGame.Start();
        SDKManager.ShowTips("first");
        game.Run(1);
        SDKManager.ShowTips("second");
        Assert.Equal(["first", "second"], Tips(game));

        // By now the first tip is 3.1 s old and the second 2.1 s, and both must have gone. The
        // third then takes over one of their two nodes, so the count of children stays at 2.
        game.Run(2.1f);
        SDKManager.ShowTips("third");
        Assert.Equal(["third"], Tips(game));
        Assert.Equal(2, game.Get<NxTips>().Node.Children.Count);
    }

    private static List<long> AskForRage(HeadlessGame game)
    {
        var purchases = game.Record(RageModeEvents.Purchased);
        game.Click(game.Open<RagePopupView>(PopupType.Rage)._ctaButton);
        return purchases;
    }

    private static IEnumerable<string> Tips(HeadlessGame game) => game.Get<NxTips>().Node.GetAllInChildren<Label>().Select(tip => tip.Text);
}
