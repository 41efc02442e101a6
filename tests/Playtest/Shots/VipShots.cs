/*
 * Claims a subscriber's gifts one after another in a single game, taking pictures as each popup
 * arrives. Each claim leads to the next popup, so the clicks and waits cannot change places.
 */
using Zorvelkan.Scenes;

namespace Zorvelkan.Playtest;

/// <summary>A VIP subscriber's day: the kick gift, the gems gift, and the shoes that the next gift brings.</summary>
internal sealed class VipShots : ShotList
{
    protected override void Play()
    {
        Start(level: 2, new GameSetup
        {
            Options = new LaunchOptions { IsDev = true },
            Player = new PlayerStateData { IsVipSubscription = true, Level = 2 },
            Stored = new() { [VipGiftsController.LastShowKey] = "not a date" },
        });
        // The gems popup is fetched here before it is waited for; its button is clicked only after
        // the wait below.
        var (skin, gems) = (Game.WaitFor<VipSkinGiftPopupView>(), Game.Get<VipGemsGiftPopupView>());
        ShootIn(0.15f, "skin-arriving");
        ShootIn(0.85f, "skin-kick");
        Game.Click(skin._claimButton);
        Game.WaitFor<VipGemsGiftPopupView>();
        ShootIn(0.8f, "gems");
        Game.Click(gems._claimButton);
        ShootIn(0.5f, "gems-claimed");

        Game.Run(2);
        Game.PressKey(Key.V);
        Game.WaitFor<VipSkinGiftPopupView>();
        ShootIn(0.8f, "skin-shoes");
    }
}
