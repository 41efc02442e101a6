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

        Assert.Equal((1, false), (Clock.TimeScale, guide.Node.ActiveSelf));
    }
}
