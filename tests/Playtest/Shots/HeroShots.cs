namespace Zorvelkan.Playtest;

/// <summary>The hero on the road at his smallest and his largest, and what happens to him there.</summary>
internal sealed class HeroShots : ShotList
{
    private const string Row = "b...a...c";

    protected override void Play()
    {
        Start(level: 1, new Course().Repeat(Row, 5).Add(LevelSegmentType.Painter).Repeat(Row, 42).Obstacle(1).Empty().Setup());
        Shoot("waiting");
        Bot.Play(0.5f);
        Shoot("smallest");
        ShootAfter(HeroEvents.ScaleIncreased, 0.16f, "growing");
        Bot.StaysSmall = true;
        ShootAfter(HeroEvents.ScaleDecreased, 0.12f, "shrinking");
        Bot.StaysSmall = false;
        ShootAfter(HeroEvents.ColorChanged, 0.15f, "painted");

        Bot.PlayUntil(() => Model.HeroLevel >= 12);
        SetRage(true);
        Bot.Play(0.8f);
        Shoot("raging");
        SetRage(false);

        Bot.PlayUntil(() => Model.HeroLevel >= Math.Max(Model.HeroTargetLevel, Game.Get<CharacterScaleUtil>().MaxLevel));
        Bot.Play(0.4f);
        Shoot("largest");
        Bot.RunInto<ObstacleView>();
        Bot.Play(0.5f);
        Shoot("knocked-down");
        Bot.WatchesVideos = true;
        Bot.PlayUntil(GameEvents.Revive);
        Bot.Play(0.3f);
        Shoot("revived");

        Start(level: 1, new Course().Mobs(1).Repeat("...~~~...", 3).Setup());
        Bot.Lane = 0;
        ShootAfter(LavaEvents.Enter, 0.45f, "in-lava");
    }

    private void SetRage(bool isOn)
    {
        Model.IsRageMode = isOn;
        Game.Dispatch(isOn ? RageModeEvents.Enter : RageModeEvents.Exit);
    }
}
