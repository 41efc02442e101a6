/*
 * Checks how the wardrobe chooses offers, loads and rewrites its stored form, and keeps to its
 * catalogue of skins. One test builds the model alone; the others start a game, mostly with JSON
 * placed in the store beforehand, and compare the model, the store and the models worn. The stored
 * version decides the path: 0 is converted, 1 is read as it is, and an unknown one is copied aside
 * first.
 */
using static Game.Features.SkinShop.DataTypes.SkinState;

namespace Zorvelkan.Tests;

public sealed class WardrobeTests
{
    /// <summary>
    /// The iteration wraps at the number of skins, owned or not: 6 over four skins gives 2. A free
    /// skin at that index is offered itself, as 1 is in "x..x". An owned one gives way, and the
    /// cases agree with stepping down round the ring: 0 passes 3 and ends at 2, 3 goes to 2, and 9
    /// starts at 1 and passes 0 and 3 to reach 2.
    /// </summary>
    [Theory]
    [InlineData("x..x", 0, 2)]
    [InlineData("x..x", 1, 1)]
    [InlineData("x..x", 3, 2)]
    [InlineData("....", 6, 2)]
    [InlineData("xx.x", 9, 2)]
    public void Offers_go_round_the_skins_that_are_not_owned(string owned, int iteration, int offered)
    {
        using var host = new HeadlessHost();
        var wardrobe = new SkinShopModel();
        wardrobe.InitBundles([new() { Type = SkinType.Shoes, Items = [new(), new(), new(), new()] }]);
        foreach (var skin in wardrobe.GetSkinsData(SkinType.Shoes))
            skin.State = owned[skin.Index] == 'x' ? Bought : Locked;

        Assert.Equal(offered, wardrobe.GetNotOwnedSkinData(SkinType.Shoes, iteration).Index);
    }

    [Fact]
    public void The_older_stored_form_is_taken_over_and_rewritten()
    {
        // The old lists hold one state number for each hat, by position: 0 is Locked, 1 Unlocked,
        // 2 Bought and 3 Equipped. Changing the order of SkinState would change what stored
        // wardrobes mean.
        using var game = StartWith("""{"UnlockedSkins":2,"UnlockProgress":0.5,"ItemStates":[2,3,0],"PremiumItemStates":[0,1]}""", version: 0);
        // Read before any relaunch, so the new form is written during the first start.
        Assert.StartsWith(
            """{"UnlockedSkins":2,"UnlockProgress":0.5,"_bundles":[{"_type":0,"_rarity":0,"_skins":["""
                + """{"_index":0,"_type":0,"_rarity":0,"State":2,"VideosWatched":0},""",
            Store.GetString("SkinShopModel"));

        game.Relaunch();
        Assert.Equal([Bought, Equipped, Locked], Enumerable.Range(0, 3).Select(hat => game.Skin(SkinType.Hat, hat).State));
        Assert.Equal(Unlocked, game.Skin(SkinType.Hat, 1, SkinRarity.Premium).State);
        Assert.Equal("PartyHat", game.Worn<HatSkinView>());
    }

    /// <summary>
    /// The type counts as well as the value: the text "1" is unknown, though the number 1 is the
    /// current version.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData("1")]
    public void A_wardrobe_of_a_version_unknown_here_is_kept_aside_before_it_is_rewritten(object version)
    {
        const string Stored = """{"UnlockedSkins":2,"_bundles":[{"_skins":[{"_index":0,"_type":1,"State":2},{"_index":2,"_type":1,"State":3}]}]}""";
        using var game = HeadlessGame.Start(level: 1, new GameSetup { Stored = { ["SkinShopModel"] = Stored, ["SkinShopModel_version"] = version } });

        // The copy must equal the stored text exactly, and the log must name both keys so that the
        // copy can be found.
        Assert.Equal(Stored, Store.GetString("SkinShopModel.unreadable"));
        Assert.Contains(game.Lines, line => line.Contains("\"SkinShopModel\" is rewritten") && line.Contains("\"SkinShopModel.unreadable\""));
    }

    [Fact]
    public void A_stored_skin_that_no_longer_exists_costs_the_player_nothing_else()
    {
        // One entry points past the catalogue and the last bundle is empty. Neither may stop the
        // valid shoe between them from being loaded.
        const string Stored = """{"_bundles":[{"_skins":[{"_index":99,"State":3},{"_index":1,"_type":1,"State":3,"VideosWatched":2}]},{}]}""";
        // Without waiting for the level, the test can collect the expected error before play
        // begins.
        using var game = StartWith(Stored, version: 1, new GameSetup { WaitsForLevel = false });
        game.RunUntil(() => game.Errors.Count > 0);
        Assert.Contains("index 99", Assert.Single(game.TakeErrors()));

        game.WaitForLevel();
        Assert.Equal(("Slippers Slippers", 2), (game.Worn<ShoesSkinView>(), game.Skin(SkinType.Shoes, 1).VideosWatched));
        // No kick was stored, yet one is active: kick 0 is the default.
        Assert.Equal(0, game.Get<SkinShopModel>().GetActiveSkinIndex(SkinType.Kick));
    }

    [Fact]
    public void A_showcase_package_owns_every_skin()
    {
        using var game = HeadlessGame.Start(new GameSetup { Kit = Kits.Package("sucai") });
        Assert.DoesNotContain(Enum.GetValues<SkinType>(), game.Get<SkinShopModel>().HasNotOwnedSkins);
    }

    [Fact]
    public void Shoes_found_on_the_road_are_worn_for_that_run_only()
    {
        using var game = StartWith("""{"_bundles":[{"_skins":[{"_index":0,"_type":1,"State":3}]}]}""", version: 1);
        // The found shoes replace the stored pair on the hero without becoming owned. The restart
        // brings the Sneakers back and leaves shoe 2 Unlocked, as an offer.
        game.Dispatch(SkinTeasingEvents.SkinCollected, game.Skin(SkinType.Shoes, 2));
        Assert.Equal("Rollers Rollers", game.Worn<ShoesSkinView>());

        game.Dispatch(LevelEvents.Restart);
        Assert.Equal(("Sneakers Sneakers", Unlocked), (game.Worn<ShoesSkinView>(), game.Skin(SkinType.Shoes, 2).State));
    }

    [Fact]
    public void Every_skin_has_its_picture_at_its_path_and_every_kick_previews_the_move_that_it_gives()
    {
        using var game = HeadlessGame.Start();
        var (settings, moves) = (game.Get<SkinShopSettings>(), game.Get<AnimationSettings>().HeroFatalities);
        foreach (var skin in game.Get<SkinShopModel>().Bundles.SelectMany(bundle => bundle.Skins))
        {
            var item = settings.GetSkinSettingsData(skin);
            // Same compares references: the sprite found for the skin has to be the very asset
            // that its settings hold, not a lookalike.
            Assert.Same(item.Sprite, settings.GetSkinSprite(skin));
            if (skin.Type == SkinType.Kick)
                Assert.Same(moves[skin.Index], item.HighPolyPrefab.InstantiateNode().Get<KickPreviewView>()!._animation);
        }
    }

    /// <summary>
    /// The with expression replaces the whole Stored collection, so entries in a setup passed here
    /// are dropped.
    /// </summary>
    private static HeadlessGame StartWith(string wardrobe, int version, GameSetup? setup = null) =>
        HeadlessGame.Start(level: 1, (setup ?? new()) with { Stored = new() { ["SkinShopModel"] = wardrobe, ["SkinShopModel_version"] = version } });
}
