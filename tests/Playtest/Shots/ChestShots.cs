/*
 * Goes through the chest room twice, from the first three chests to the claimed prizes, with
 * premium hats left to win and then with none. Visit sets the language and the hats before it
 * opens the popup, then clicks the room's own buttons through Open.
 */
namespace Zorvelkan.Playtest;

/// <summary>A visit to the chest room in each language that the edition speaks.</summary>
internal sealed class ChestShots : ShotList
{
    protected override void Play()
    {
        Visit(SystemLanguage.English, "", hasHatsLeft: true);
        Visit(SystemLanguage.Russian, App.IsChineseVersion ? "-gems" : "-russian", hasHatsLeft: false);
    }

    private void Visit(SystemLanguage language, string suffix, bool hasHatsLeft)
    {
        Start(level: 2, new GameSetup { Kit = Kits.InstantVideo, Tune = _ => Host.Language = language });
        foreach (var hat in Game.Get<SkinShopModel>().GetSkinsData(SkinType.Hat, SkinRarity.Premium))
            hat.State = hasHatsLeft ? SkinState.Locked : SkinState.Bought;

        Game.Get<IPopupsManager>().ShowPopup(PopupType.ChestRoom);
        var room = Game.Get<ChestRoomPopupView>();
        ShootIn(1, "entered" + suffix);

        Open(room, 4, 0, 5);
        ShootIn(0.5f, "best-prize" + suffix);
        ShootIn(3, "more-keys" + suffix);

        Game.Click(room._moreKeysButtonsPair._ctaButton);
        // The second round needs keys, so the chests wait until the balance shows that the video
        // has paid.
        Game.RunUntil(() => Game.Get<ChestRoomModel>().KeysBalance > 0);
        // These are chests that the first round left shut.
        Open(room, 2, 6, 7);
        Game.Click(room._cancelButton);
        ShootIn(3, "claim" + suffix);

        Game.Click(room._claimMultipliedButton);
        ShootIn(0.7f, "claimed" + suffix);
    }

    private void Open(ChestRoomPopupView room, params int[] chests)
    {
        foreach (var chest in chests)
        {
            // The pause gives the chest before it time to open.
            Game.Run(0.6f);
            Game.Click(room._items[chest]);
        }
    }
}
