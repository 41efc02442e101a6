namespace Zorvelkan.Playtest;

/// <summary>Reaches the wardrobe, the shop and what the hero wears.</summary>
public static class SkinPlay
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

    /// <summary>Waits for the skin popup and presses its main button.</summary>
    public static void TakeSkin(this HeadlessGame game) => game.Click(game.WaitFor<SkinPopupView>()._ctaButtons._ctaButton);

    public static void Wear(this HeadlessGame game, SkinType type, int index)
    {
        game.Get<SkinShopModel>().SetActiveSkin(type, SkinRarity.Common, index);
        game.Dispatch(SkinShopEvents.SkinChanged, type);
    }

    public static void Own(this IEnumerable<SkinData> skins)
    {
        foreach (var skin in skins)
            skin.State = SkinState.Bought;
    }
}
