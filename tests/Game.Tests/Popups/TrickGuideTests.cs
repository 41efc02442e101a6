/*
 * Shows the trick guide first by a dispatched event and then in the campaign, and checks the
 * picture, the frozen clock and the release. Guide 0 belongs to level 6 and its obstacles with a
 * button, guide 1 to level 7 and its lava.
 */
namespace Zorvelkan.Tests;

public sealed class TrickGuideTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_guide_freezes_the_game_until_it_is_dismissed_or_the_level_restarts(int index, bool continues)
    {
        using var game = HeadlessGame.Start(level: 2);
        game.Dispatch(GameEvents.TrickGuide, index);
        var guide = game.WaitFor<TrickGuidePopupView>();
        game.Run(1);
        Assert.Equal((0, guide._spGuide[index]), (Clock.TimeScale, guide._imgGuide.Sprite));

        if (continues)
            game.Click(guide._continueButton);
        else
            game.Dispatch(LevelEvents.Restart);

        // No time is run after the click or the restart, so the clock must be released at once.
        Assert.Equal((1, false), (Clock.TimeScale, guide.Node.ActiveSelf));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(7)]
    public void The_campaign_shows_each_guide_just_before_the_trick_that_it_teaches(int level)
    {
        using var game = HeadlessGame.Start(level);
        var guide = game.Bot.PlayUntilShown<TrickGuidePopupView>();
        var tricks = level == 6
            ? game.All<ObstacleView>().Where(obstacle => obstacle.HasButton).Select(obstacle => obstacle._buttonTrigger!.Node)
            : game.All<LavaColliderView>().Select(lava => lava.Node);

        Assert.Same(guide._spGuide[level - 6], guide._imgGuide.Sprite);
        // The trick has to lie ahead of the hero, more than 3 and less than 35 units along Z.
        Assert.Contains(tricks, trick => trick.Position.Z - game.Model.HeroPosition.Z is > 3 and < 35);
        Assert.True(game.Bot.PlayRun());
    }
}
