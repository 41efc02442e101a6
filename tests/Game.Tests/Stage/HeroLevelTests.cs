/*
 * Follows the level badge above the hero through its life: hidden before the run, full size during
 * it, and hidden again by a restart or a lost run. Visibility is read from the scale of the
 * badge's transform, where zero means hidden.
 */
namespace Zorvelkan.Tests;

public sealed class HeroLevelTests
{
    [Fact]
    public void The_badge_rides_above_the_running_hero_until_a_restart()
    {
        using var game = HeadlessGame.Start(level: 1);
        var badge = game.Get<HeroLevelView>();
        // The label shows HeroLevel + 1, so a level of 20 reads "lv.21" below.
        Assert.Equal(("lv.1", Vector3.Zero), (badge._levelText.Text, badge._transform.LocalScale));

        game.Tap(Screen.Size / 2);
        game.Model.HeroLevel = 20;
        game.Dispatch(HeroEvents.ScaleChanged);
        game.Run(0.5f);
        Assert.Equal(("lv.21", Vector3.One), (badge._levelText.Text, badge._transform.LocalScale));
        var height = game.Get<CharacterScaleUtil>().GetScale(20);
        Assert.True(badge.Node.Position.Y > height);
        // The offset grows with the hero, so it is multiplied by the scale for level 20.
        Assert.Equal(game.Model.HeroPosition.Z + game.Get<HeroLevelSettings>().Offset.Z * height, badge.Node.Position.Z, 1e-3f);

        game.Dispatch(LevelEvents.Restart);
        Assert.Equal(Vector3.Zero, badge._transform.LocalScale);
    }

    /// <summary>
    /// Two ways to lose: running into an obstacle, and meeting a boss of level 30 with a hero of
    /// level 1.
    /// </summary>
    public static TheoryData<int, Action<HeadlessGame>> LostRuns => new()
    {
        { 2, game => game.Bot.RunInto<ObstacleView>() },
        {
            1, game =>
            {
                game.Bot.MeetBoss(heroLevel: 1, bossLevel: 30);
                game.Bot.PlayRun();
            }
        },
    };

    [Theory]
    [MemberData(nameof(LostRuns))]
    public void A_hidden_badge_stays_hidden_when_the_run_then_fails(int level, Action<HeadlessGame> lose)
    {
        using var game = HeadlessGame.Start(level, BossMatch.Setup);
        var badge = game.Get<HeroLevelView>()._transform;
        // The flags advance in order: shown once the scale reaches 1, then shrunk once it falls
        // below 0.01. From the next frame on, largestSince keeps the peak, so even a flash of one
        // frame is caught.
        var (hasShown, hasShrunk, largestSince) = (false, false, 0f);
        game.FrameEnded += () =>
        {
            var scale = badge.LocalScale.X;
            if (hasShrunk)
                largestSince = Math.Max(largestSince, scale);
            (hasShown, hasShrunk) = (hasShown || scale >= 1, hasShrunk || (hasShown && scale < 0.01f));
        };

        lose(game);
        game.WaitFor<RevivePopupView>();

        // Without this check, a badge that never shrank would leave the peak at 0 and pass.
        Assert.True(hasShrunk);
        Assert.True(largestSince < 0.01f, $"The hidden badge came back to {largestSince}.");
    }
}
