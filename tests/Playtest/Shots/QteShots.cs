namespace Zorvelkan.Playtest;

/// <summary>The quick-time fight, which no build plays: each kind of step open, passed and failed.</summary>
internal sealed class QteShots : ShotList
{
    private static readonly List<QteType> Steps = [QteType.TapTap, QteType.SwipeRight, QteType.SwipeLeftUp];

    // Long enough for the verdict's tint to have come, short enough for the step to be still there.
    private const float Verdict = 0.1f;

    protected override void Play()
    {
        Meet();
        foreach (var step in Steps)
        {
            Bot.PlayUntil(() => Model.CurrentQteType == step && (Canvas.TapView.IsOpen() || Canvas.SwipeView.IsOpen()), description: $"{step} is open");
            ShootAfter(0.03f, $"{Label(step)}-open");
            ShootAfter(QteEvents.Passed, Verdict, $"{Label(step)}-passed");
        }

        Meet();
        Bot.Skill = Skill.Idle;
        foreach (var step in Steps.Take(2))
            ShootAfter(QteEvents.Failed, Verdict, $"{Label(step)}-failed");
    }

    private QteFightingCanvasView Canvas => Game.Get<QteFightingCanvasView>();

    private static string Label(QteType step) => step.ToString().ToLowerInvariant();

    private void Meet()
    {
        Start(level: 2, QteMatch.Setup().Tuned<QteFightingSettings>(rules => rules._qteSequences = [new() { Sequence = Steps }]));
        Bot.MeetBoss(heroLevel: 20, bossLevel: 20);
    }
}
