/*
 * Plays four big-boss fights, two won and two lost, and shoots each at moments given by the
 * fight's own events. Play starts every level on a course with either no mobs or forty, then hands
 * it to Win or Lose. Those two change the bot's skill between shots to steer the fight, so their
 * lines must stay in the order in which the fight unfolds.
 */
namespace Zorvelkan.Playtest;

/// <summary>The big-boss fight: the smallest hero in the tutorial, the largest in a later fight, and a defeat.</summary>
internal sealed class BigBossShots : ShotList
{
    /// <summary>
    /// The first start goes without this, so its fight can be the tutorial that Win checks for.
    /// </summary>
    private static readonly Dictionary<string, object> Taught = new() { [BigBossTutorialController.TutorialCompletedKey] = 1 };

    protected override void Play()
    {
        Start(level: 4, new Course().Empty().Setup());
        Win("small");
        Start(level: 10, new Course().Mobs(40).Setup() with { Stored = Taught });
        Win("large");
        Start(level: 16, new Course().Empty().Setup() with { Stored = Taught });
        Lose("small");
        Start(level: 22, new Course().Mobs(40).Setup() with { Stored = Taught });
        Lose("large");
    }

    private void Win(string size)
    {
        Bot.Skill = Skill.Idle;
        ShootAfter(BigBossEvents.Reached, 0, $"{size}-arriving");
        ShootAfter(BigBossEvents.Attack, Model.IsBigBossTutorial ? 2 : 0.9f, $"{size}-wind-up");
        Bot.Skill = Skill.Expert;
        ShootAfter(HeroEvents.DodgeStart, 0.18f, $"{size}-dodge");
        ShootAfter(BigBossEvents.Missed, 0.12f, $"{size}-missed");
        ShootAfter(BigBossEvents.Tired, 0.8f, $"{size}-tired");
        ShootAfter(BigBossEvents.Beaten, 1.5f, $"{size}-beaten");
        ShootAfter(BigBossEvents.Defeated, 0.15f, $"{size}-last-blow");
        ShootAfter(0.8f, $"{size}-toppling");
        ShootAfter(BigBossEvents.Fall, 0.3f, $"{size}-fallen");
        ShootAfter(LevelEvents.Completed, 0, $"{size}-victory");
    }

    private void Lose(string size)
    {
        // Without taps the bot cannot beat the boss down, and the fight lasts until the rage.
        Bot.Skill = Skill.Expert with { TapsPerSecond = 0 };
        ShootAfter(BigBossEvents.Rage, 0.4f, $"{size}-rage");
        Bot.Skill = Skill.Idle;
        ShootAfter(BigBossEvents.Punch, 0.12f, $"{size}-hit");
        ShootAfter(BigBossEvents.Victory, 1.4f, $"{size}-lost");
        Bot.PlayUntilShown<RevivePopupView>();
        ShootIn(1, $"{size}-offer");
        // Set only now, so that the offer is still open when it is shot.
        Bot.WatchesVideos = true;
        ShootAfter(BigBossEvents.Beaten, 0.05f, $"{size}-revenge");
    }
}
