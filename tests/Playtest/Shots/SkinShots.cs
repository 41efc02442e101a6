/*
 * Prepares a wardrobe in mixed states, then clicks through the shop's tabs and shows two skin
 * popups. This is done in English first, and again in Russian unless the edition is the Chinese
 * one. That edition goes on to a run with the hero in his skins instead, in the game that the
 * English screens left behind.
 */
namespace Zorvelkan.Playtest;

/// <summary>The shop's tabs and the skin popup in each language that the edition speaks, and the hero in his skins.</summary>
internal sealed class SkinShots : ShotList
{
    protected override void Play()
    {
        ShootScreens(SystemLanguage.English, "");
        if (App.IsChineseVersion)
            ShootHero();
        else
            ShootScreens(SystemLanguage.Russian, "-russian");
    }

    private void ShootScreens(SystemLanguage language, string suffix)
    {
        Start(level: 2, new GameSetup { Player = new() { GemsBalance = 1250 }, Tune = _ => Host.Language = language });
        var wardrobe = Game.Get<SkinShopModel>();
        // Hats with an index below 4 become bought and the rest of the six unlocked, so one tab
        // shows both states. The range needs at least six common hats.
        foreach (var hat in wardrobe.GetSkinsData(SkinType.Hat, SkinRarity.Common)[..6])
            hat.State = hat.Index < 4 ? SkinState.Bought : SkinState.Unlocked;

        wardrobe.SetSkinUnlocked(SkinType.Hat, SkinRarity.Premium, 1);
        foreach (var type in Enum.GetValues<SkinType>())
            Game.Wear(type, 2);

        Game.Click(Game.Get<SkinShopButtonView>());
        var shop = Game.WaitFor<SkinShopPopupView>();
        foreach (var type in Enum.GetValues<SkinType>())
        {
            Game.Run(0.5f);
            // The number of the skin type picks the tab, so the enum and the shop's tabs must keep
            // the same order.
            Game.Click(shop._tabs[(int)type]);
            ShootIn(0.6f, $"shop-{type}{suffix}".ToLowerInvariant());
        }

        Game.Click(shop._closeButton);
        ShootPopup(new SkinPopupData(SkinType.Hat, SkinRarity.Common, 6, IsFree: false), "popup-hat" + suffix);
        ShootPopup(new SkinPopupData(SkinType.Kick, SkinRarity.Common, 3, IsFree: true), "popup-kick" + suffix);
    }

    private void ShootPopup(SkinPopupData prize, string moment)
    {
        Game.Get<IPopupsManager>().ShowPopup(PopupType.Skin, prize);
        ShootIn(prize.Type == SkinType.Kick ? 2.35f : 6, moment);
        Game.Click(Game.Get<SkinPopupView>()._cancelButton);
    }

    /// <summary>
    /// Starts no game of its own: it needs the one from ShootScreens, with the shop and the popups
    /// already dismissed.
    /// </summary>
    private void ShootHero()
    {
        Game.Wear(SkinType.Hat, 6);
        Game.Wear(SkinType.Shoes, 4);
        ShootIn(1, "start");
        ShootAfter(3, "running");
        Bot.PlayUntilShown<HatSkinView>();
        ShootAfter(1.2f, "crowned");
        Bot.RunToFight();
        ShootIn(0.8f, "fight");
    }
}
