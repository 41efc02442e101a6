namespace Zorvelkan.Tests;

public sealed class LiveAdsTests
{
    private static GameSetup Global(PlayerStateData? player = null) =>
        BossMatch.Setup with { Options = new() { Edition = Edition.Global }, Player = player };

    [Fact]
    public void A_balloon_follows_a_regular_level_with_our_pictures_from_the_road_to_the_flight()
    {
        using var game = HeadlessGame.Start(level: 2, Global() with { WaitsForLevel = false });
        game.WaitFor<GameplayContext>();
        var loaded = game.Record(LevelEvents.Loaded);
        game.RunUntil(() => loaded.Count > 0);
        var ads = game.Get<LiveAdsController>();
        game.Run(LiveAdsController.FirstLaunchDelay - 0.2f);
        Assert.Null(ads.ActiveBalloon);

        game.Run(0.4f);
        game.WaitForLevel();
        var road = ads.ActiveBalloon!;
        Assert.Equal(ads.HorizontalBanners[0], road._banner.FallbackPath);
        Assert.Same(Assets.Find<Texture>(road._banner.FallbackPath), road._banner._renderer.Material.GetTexture(ShaderProperty.MainTexture));
        Assert.Contains(game.Lines, line => line.Contains($"LiveAds impression {road._banner.FallbackPath}"));

        // At the boss it moves to its next place, and the flight brings a portrait one.
        game.Bot.PlayUntil(BossEvents.Reached);
        var before = road.Node.LocalPosition - new Vector3(0, 0, game.Model.CameraPointerPosition.Z);
        game.Bot.Play(2);
        Assert.NotEqual(before, road.Node.LocalPosition - new Vector3(0, 0, game.Model.CameraPointerPosition.Z));
        game.Bot.PlayUntil(HeroEvents.Fatality);
        game.Step();
        Assert.Equal(ads.VerticalBanners[1], ads.ActiveBalloon!._banner.FallbackPath);
        game.Bot.PlayUntil(() => road.Node.IsDestroyed, timeoutSeconds: 5);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void The_big_boss_and_the_chest_have_a_balloon_of_their_own(int level, bool isPortrait)
    {
        using var game = HeadlessGame.Start(level, Global());
        var ads = game.Get<LiveAdsController>();
        game.Bot.PlayUntil(GameEvents.StartFighting);
        game.Step();

        var names = isPortrait ? ads.VerticalBanners : ads.HorizontalBanners;
        Assert.Contains(ads.ActiveBalloon!._banner.FallbackPath, names);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_player_without_ads_sees_no_balloon(bool hasNoAds, bool isVip)
    {
        using var game = HeadlessGame.Start(level: 2, Global(new PlayerStateData { IsNoAdsPurchased = hasNoAds, IsVipSubscription = isVip }));
        game.Bot.PlayUntil(BossEvents.Reached);

        Assert.Empty(game.All<LiveAdsBalloonView>());
        Assert.DoesNotContain(game.Lines, line => line.Contains("LiveAds"));
    }
}
