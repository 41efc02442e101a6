namespace Zorvelkan.Playtest;

/// <summary>The start and the run in several places, with the hero growing from small to large.</summary>
internal sealed class StageShots : ShotList
{
    protected override void Play()
    {
        foreach (var (level, heroLevel) in new[] { (1, 0), (3, 12), (5, 14), (8, 26), (9, 40) })
        {
            Start(level);
            Shoot($"start-{level}");
            Bot.Play(0.3f);
            Model.HeroLevel = heroLevel;
            Game.Dispatch(HeroEvents.LevelChanged);
            ShootAfter(1.8f, $"run-{level}");
        }
    }
}
