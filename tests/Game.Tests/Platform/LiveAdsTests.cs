/*
 * Plays levels of the Global edition headlessly and checks when a LiveAds balloon appears, which
 * banner it carries and where it hangs on the screen. The bot drives the run from the road through
 * the boss to the flight, while ActiveBalloon on the controller gives the balloon to examine.
 * Position checks go through ScreenBox, which projects world bounds to pixels, and
 * AssertClearOfBand, which compares them with the interface's images. Both measure against the
 * current window and main camera, so a test resizes the window before it plays on.
 */
namespace Zorvelkan.Tests;

public sealed class LiveAdsTests
{
    private static GameSetup Global(PlayerStateData? player = null) =>
        BossMatch.Setup with { Options = new() { Edition = Edition.Global }, Player = player };

    [Fact]
    public void A_balloon_follows_a_regular_level_with_our_pictures_from_the_road_to_the_flight()
    {
        // Start must return before the level has loaded, or the recorder below would miss the
        // Loaded event from which the launch delay is measured.
        using var game = HeadlessGame.Start(level: 2, Global() with { WaitsForLevel = false });
        game.WaitFor<GameplayContext>();
        var loaded = game.Record(LevelEvents.Loaded);
        game.RunUntil(() => loaded.Count > 0);
        var ads = game.Get<LiveAdsController>();
        // The two runs bracket the delay: 0.2 s before it there is no balloon, and 0.2 s after it
        // there must be one.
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
        // The camera's Z is subtracted because it travels along the road during the run. What
        // remains is the balloon's place relative to the camera, so mere progress does not count
        // as a move.
        var before = road.Node.LocalPosition - new Vector3(0, 0, game.Model.CameraPointerPosition.Z);
        game.Bot.Play(2);
        Assert.NotEqual(before, road.Node.LocalPosition - new Vector3(0, 0, game.Model.CameraPointerPosition.Z));
        game.Bot.PlayUntil(HeroEvents.Fatality);
        game.Step();
        // ActiveBalloon has changed to the flight's balloon by now, while road still refers to the
        // first one. The last wait gives that one five seconds to be destroyed.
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

        // Level 4 must draw from the portrait list and level 5 from the landscape one. The check
        // accepts any banner of the list, so it doesn't depend on the order in which they are
        // used.
        var names = isPortrait ? ads.VerticalBanners : ads.HorizontalBanners;
        Assert.Contains(ads.ActiveBalloon!._banner.FallbackPath, names);
    }

    [Theory]
    [InlineData(360)]
    [InlineData(540)]
    [InlineData(1080)]
    public void The_balloon_keeps_out_of_the_interface_band_at_every_window_size(int width)
    {
        using var game = HeadlessGame.Start(level: 2, Global());
        // Keeps a 9:16 portrait window: a width of 360 gives a height of 640, and 1080 gives 1920.
        Screen.Resize(width, width * 16 / 9);
        var ads = game.Get<LiveAdsController>();
        game.Bot.Play(LiveAdsController.FirstLaunchDelay + 1.5f);
        AssertClearOfBand(game, ads, "on the road");
        game.Bot.PlayUntil(BossEvents.Reached);
        game.Bot.Play(1.5f);
        AssertClearOfBand(game, ads, "at the boss");
        game.Bot.PlayUntil(HeroEvents.Fatality);
        game.Bot.Play(1.2f);
        AssertClearOfBand(game, ads, "at the lift-off", isInSight: false);
        game.Bot.Play(1.5f);
        AssertClearOfBand(game, ads, "in the flight");
    }

    [Theory]
    [InlineData(4, 360)]
    [InlineData(4, 1080)]
    [InlineData(5, 360)]
    [InlineData(5, 1080)]
    public void The_big_boss_and_chest_balloons_keep_out_of_the_interface_band(int level, int width)
    {
        using var game = HeadlessGame.Start(level, Global());
        Screen.Resize(width, width * 16 / 9);
        var ads = game.Get<LiveAdsController>();
        game.Bot.PlayUntil(GameEvents.StartFighting);
        game.Bot.Play(LiveAdsController.FirstLaunchDelay + 1);
        AssertClearOfBand(game, ads, "at the fight");
    }

    // The fight's camera backs off and swings round as the fighters grow, so the sizes of both matter.
    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(2, 5, 3)]
    [InlineData(2, 20, 10)]
    [InlineData(2, 40, 40)]
    [InlineData(5, 0, 0)]
    public void At_the_boss_and_the_chest_the_advert_is_large_enough_to_read_on_a_small_phone_and_nothing_stands_in_front_of_it(
        int level, int heroLevel, int bossLevel)
    {
        using var game = HeadlessGame.Start(level, Global());
        Screen.Resize(360, 640);
        var ads = game.Get<LiveAdsController>();
        Node[] props;
        if (level == 2)
        {
            // A hero level of 0 means the ordinary approach with whatever levels the run produces.
            // Other values set up the meeting with the given sizes of both fighters.
            if (heroLevel > 0)
                game.Bot.MeetBoss(heroLevel, bossLevel);
            else
                game.Bot.PlayUntil(BossEvents.Reached);
            game.Bot.Play(1.5f);
            AssertClearOfBand(game, ads, "at the boss");
            props = [game.Get<HeroView>().Node, game.Get<BossView>().Node];
        }
        else
        {
            game.Bot.PlayUntil(GameEvents.StartFighting);
            game.Bot.Play(LiveAdsController.FirstLaunchDelay + 1);
            props = [game.Get<HeroView>().Node, game.Get<ChestView>().Node];
        }

        // Its line is about an eighth as tall as the picture is wide: some eleven pixels here.
        var picture = ads.ActiveBalloon!._banner._renderer;
        var advert = ScreenBox([picture.WorldBounds]);
        // In this 360 pixel window the limit is 86.4 pixels.
        Assert.True(advert.Width >= Screen.Width * 0.24f, $"The advert is {advert.Width:F0} pixels wide in a window {Screen.Width} wide.");

        // The Z of a projected point serves as its depth. The depth of the picture's centre is the
        // limit below which a prop counts as standing in front.
        var distance = Camera.Main!.WorldToScreen(picture.WorldBounds.Center).Z;
        foreach (var prop in props)
        {
            // Points with a Z of 0 or less are behind the camera and their projection means
            // nothing, so they are dropped. The rest count as covering when they are nearer than
            // the picture and fall inside its box on the screen.
            var covering = Silhouette.Of(prop).Select(point => Camera.Main!.WorldToScreen(point))
                .Where(point => point.Z > 0 && point.Z < distance && advert.Contains(point.AsVector2()))
                .Select(point => point.AsVector2()).ToList();
            // The message is built even when the check passes, and Aggregate without a seed throws
            // on an empty list, hence the test for a count of 0 inside it.
            Assert.True(covering.Count == 0, $"{prop.Name} stands in front of the advert, which spans {Share(advert)}, over {(covering.Count == 0 ? "" : Share(Rect.Between(covering.Aggregate(Vector2.Min), covering.Aggregate(Vector2.Max))))}.");
        }
    }

    /// <summary>The interface's rows run along the top and the bottom of the screen: the balloon hangs between them.</summary>
    /// <param name="isInSight">Whether the advert must be in the picture: the kick's close camera sees past the next one.</param>
    private static void AssertClearOfBand(HeadlessGame game, LiveAdsController ads, string moment, bool isInSight = true)
    {
        Assert.True(ads.ActiveBalloon is { Node.IsDestroyed: false }, $"There is no balloon {moment}.");
        // Only the centre has to be within the window's width, so an advert partly cut off at the
        // side still passes.
        var advert = ScreenBox([ads.ActiveBalloon!._banner._renderer.WorldBounds]).Center;
        Assert.True(!isInSight || (advert.X > 0 && advert.X < Screen.Width), $"The advert is out of sight {moment}, at {advert.X / Screen.Width:P0} across.");

        var height = Screen.Height;
        // Leaves the visible images that are small enough to be row widgets. Backdrops and wide
        // panels, at 30% of the height or 90% of the width and more, would otherwise make the free
        // band vanish.
        var widgets = game.All<Image>()
            .Where(image => image.Node.ActiveInHierarchy && image.Color.A > 0.05f && CanvasGroup.AlphaOf(image.Node) > 0.05f)
            .Select(image => image.Rect.ScreenRect)
            .Where(rect => rect.Height < height * 0.3f && rect.Width < Screen.Width * 0.9f)
            .ToList();
        // Y grows upwards, so the top row begins at the lowest edge among images centred above 70%
        // of the height, and the bottom row ends at the highest edge among those centred below
        // 25%. In a window 640 high these limits are 448 and 160. With no widget in a row the
        // screen's own edge stands in.
        var top = widgets.Where(rect => rect.Center.Y > height * 0.7f).Select(rect => rect.Y).DefaultIfEmpty(height).Min();
        var bottom = widgets.Where(rect => rect.Center.Y < height * 0.25f).Select(rect => rect.Max.Y).DefaultIfEmpty(0).Max();


        // One that is leaving counts too, for as long as it can be seen.
        foreach (var balloon in game.All<LiveAdsBalloonView>())
        {
            // Takes in the renderers of the whole balloon, not just the advert's picture, because
            // no part of it may reach into a row.
            var board = ScreenBox(balloon.Node.GetAllInChildren<Renderer>().Select(renderer => renderer.WorldBounds));
            if (board.Max.Y < 0 || board.Y > height)
                continue;

            var reach = $"A balloon spans {board.Y / height:P0} to {board.Max.Y / height:P0} of the height {moment}";
            Assert.True(board.Max.Y <= top, $"{reach}, into the top row from {top / height:P0}.");
            Assert.True(board.Y >= bottom, $"{reach}, into the bottom row up to {bottom / height:P0}.");
        }
    }

    private static string Share(Rect rect) =>
        $"{rect.X / Screen.Width:P0} to {rect.Max.X / Screen.Width:P0} across and {rect.Y / Screen.Height:P0} to {rect.Max.Y / Screen.Height:P0} up";

    private static Rect ScreenBox(IEnumerable<Bounds> parts)
    {
        // The three low bits of the corner number choose minimum or maximum for X, Y and Z, so
        // corner 5 (binary 101) is maximum X, minimum Y, maximum Z. Under perspective any of the
        // eight may be the outermost, so they are all projected. At least one part is required:
        // Aggregate throws on an empty list.
        var points = parts.SelectMany(part => Enumerable.Range(0, 8).Select(corner => new Vector3(
                (corner & 1) == 0 ? part.Min.X : part.Max.X, (corner & 2) == 0 ? part.Min.Y : part.Max.Y, (corner & 4) == 0 ? part.Min.Z : part.Max.Z)))
            .Select(point => Camera.Main!.WorldToScreen(point).AsVector2())
            .ToList();
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_player_without_ads_sees_no_balloon(bool hasNoAds, bool isVip)
    {
        using var game = HeadlessGame.Start(level: 2, Global(new PlayerStateData { IsNoAdsPurchased = hasNoAds, IsVipSubscription = isVip }));
        game.Bot.PlayUntil(BossEvents.Reached);

        Assert.Empty(game.All<LiveAdsBalloonView>());
        // The log must not mention LiveAds either, so a balloon that was created and removed
        // before the boss with an impression logged would still fail the test.
        Assert.DoesNotContain(game.Lines, line => line.Contains("LiveAds"));
    }
}
