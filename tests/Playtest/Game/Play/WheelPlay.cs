namespace Zorvelkan.Playtest;

/// <summary>Plays the reward wheel with perfect timing.</summary>
public static class WheelPlay
{
    /// <summary>A start with the wheel's chest holding this every time.</summary>
    public static GameSetup Holding(this GameSetup setup, RewardType prize) =>
        setup.Tuned<CtaWheelSettings>(wheel => wheel.Rewards = [prize]);

    /// <summary>Taps the wheel just as the arrow has entered such a wedge, which asks for the video.</summary>
    public static void StopWheelOn(this HeadlessGame game, CtaWheelWedgeType wedge)
    {
        var (wheel, model) = (game.WaitFor<CtaWheelView>()._wheelButton, game.Get<CtaWheelModel>());
        game.RunUntil(() => HitTest.CanPress(wheel.Rect) && model.ActiveWedge != wedge);
        game.RunUntil(() => model.ActiveWedge == wedge);
        game.Click(wheel);
    }
}
