namespace Zorvelkan.Tests;

/// <summary>What the tests of the skins do.</summary>
internal static class SkinPlay
{
    public static SkinData Skin(this HeadlessGame game, SkinType type, int index, SkinRarity rarity = SkinRarity.Common) =>
        game.Get<SkinShopModel>().GetSkinData(type, rarity, index);

    /// <summary>The names of the models at the hero's anchors of one kind.</summary>
    public static string Worn<TAnchor>(this HeadlessGame game) where TAnchor : Component
    {
        // A model that was replaced goes at the end of the frame.
        game.Step();
        return string.Join(' ', SceneLoader.FindAll<TAnchor>(includeInactive: true)
            .SelectMany(anchor => anchor.Node.Children).Select(model => model.Name));
    }

    public static SkinShopPopupView OpenShop(this HeadlessGame game, SkinType tab = SkinType.Hat)
    {
        game.Click(game.Get<SkinShopButtonView>());
        var shop = game.WaitFor<SkinShopPopupView>();
        game.Run(0.5f);
        game.Click(shop._tabs[(int)tab]);
        return shop;
    }

    public static void WatchVideo(this HeadlessGame game)
    {
        game.WaitUntilGone(game.WaitFor<VideoCard>());
        game.Run(0.1f);
    }
}
