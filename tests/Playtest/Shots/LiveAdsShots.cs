namespace Zorvelkan.Playtest;

/// <summary>The advert balloon beside the road, at the boss and on the flight, at the big boss and at the chest. Play it with --edition Global.</summary>
internal sealed class LiveAdsShots : ShotList
{
    protected override void Play()
    {
        Start(level: 2, BossMatch.Setup);
        Bot.Play(LiveAdsController.FirstLaunchDelay + 1.5f);
        Shoot("running");
        ShootAfter(BossEvents.Reached, 1.5f, "boss");
        ShootAfter(HeroEvents.Fatality, 1.2f, "lift-off");
        ShootAfter(1.5f, "flight");
        ShootAfter(BossEvents.CompleteFlying, 0.3f, "landed");

        Start(level: 4);
        Bot.PlayUntil(GameEvents.StartFighting);
        ShootAfter(LiveAdsController.FirstLaunchDelay + 1, "big-boss");

        Start(level: 5);
        Bot.PlayUntil(GameEvents.StartFighting);
        ShootAfter(LiveAdsController.FirstLaunchDelay + 1, "chest");

        Start(level: 2, BossMatch.Setup with { Tune = BossMatch.Setup.Tune + (_ => Host.Language = SystemLanguage.Russian) });
        Bot.PlayUntil(BossEvents.Reached);
        ShootAfter(1.5f, "boss-russian");
    }
}
