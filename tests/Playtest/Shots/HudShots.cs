/*
 * Shoots the start screen, the settings and the figures shown during runs, fights and wins, at
 * several stages of a player's progress. Play sets up each stage with its own start, and
 * ShootStartScreen closes every popup it opens, so the calling code can go on with a run in the
 * same game. ShootLargeNumbers comes last, with a rich veteran.
 */
namespace Zorvelkan.Playtest;

/// <summary>The start screen with its buttons and popups, and the HUD of a run and a fight.</summary>
internal sealed class HudShots : ShotList
{
    protected override void Play()
    {
        Start(level: 0);
        Shoot("first-start");
        Bot.PlayUntil(() => Model.MobsCollected == 3);
        ShootAfter(0.25f, "first-run");
        Bot.RunToFight();
        ShootAfter(0.6f, "fight");

        ShootStartScreen(SystemLanguage.English, "");
        // This run goes on in the level that ShootStartScreen has just started.
        ShootAfter(GameEvents.GemCollected, 0.6f, "gem-burst");
        ShootAfter(RageModeEvents.Enter, 1, "rage");

        Start(level: 4);
        ShootAfter(BigBossEvents.Attack, 0.5f, "swipe-hint");
        ShootAfter(BigBossEvents.Beaten, 1.5f, "big-boss-bonus");
        // Finishing level 4 leads on to level 5, the gem rush, whose fight is with the chest.
        Bot.PlayLevel();
        ShootAfter(GameEvents.StartFighting, 1.5f, "chest-bonus");
        Bot.PlayUntil(GameEvents.ClaimRewards);
        ShootAfter(0.95f, "claim");

        if (!App.IsChineseVersion)
            ShootStartScreen(SystemLanguage.Russian, "-russian");

        ShootLargeNumbers();
    }

    private void ShootLargeNumbers()
    {
        Start(level: 603, new GameSetup { Player = new() { GemsBalance = 1_234_567, MultiplierLevel = 240, KickLevel = 240 } });
        // The offer covers the start screen and has to go before the shot and the run.
        Game.Click(Game.Get<LimitedOfferPopupView>()._closeButton);
        ShootIn(1, "veteran-start");
        ShootAfter(9, "veteran-run");
        Bot.PlayUntilShown<WinPopupView>();
        ShootIn(3, "veteran-win");
    }

    private void ShootStartScreen(SystemLanguage language, string suffix)
    {
        Start(level: 20, new GameSetup { Player = new() { GemsBalance = 240, MultiplierLevel = 9 }, Tune = _ => Host.Language = language });
        Shoot("daily-offer" + suffix);
        Game.Click(Game.Get<LimitedOfferPopupView>()._closeButton);
        ShootIn(1, "start" + suffix);

        Game.Click(Game.Get<SettingsButtonView>());
        var settings = Game.Get<SettingsPopupView>();
        Game.Click(settings._vibroButton);
        ShootIn(0.3f, "settings" + suffix);
        foreach (var (button, name) in new[] { (settings._privacyBtn, "privacy"), (settings._userAgreementBtn, "agreement") })
        {
            Game.Click(button);
            var page = Game.WaitFor<KitPage>();
            ShootIn(0.3f, name + suffix);
            Game.Click(page._closeButton);
            // Both buttons open a KitPage, so the first has to be gone before WaitFor looks for
            // the second.
            Game.WaitUntilGone(page);
        }

        Game.Click(settings._closeButton);
    }
}
