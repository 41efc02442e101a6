/*
 * Shoots what surrounds the game itself: loading screens, advert slots, feedback, and the dialogs
 * for leaving, consent and rating. Play starts a fresh game for each group, and ShootDialogs goes
 * through the dialogs one by one, closing each so that the next has the screen to itself.
 */
namespace Zorvelkan.Playtest;

/// <summary>The loading screens, the edition's dialogs and what the stand-in kit draws.</summary>
internal sealed class PlatformShots : ShotList
{
    private const string GenerousKit = """
        {
          "Feedback": "hello@example.com", "HasMoreGames": true,
          "HasBannerFill": true, "HasNativeAdFill": true, "HasMiniVideoFill": true
        }
        """;

    protected override void Play()
    {
        // Without the wait for a level, Start returns while loading is still on the screen.
        Start(setup: new GameSetup { WaitsForLevel = false });
        if (App.IsChineseVersion)
        {
            ShootIn(1.3f, "splash");
        }

        // In the Chinese edition this follows the splash, so it comes 1.3 + 0.8 = 2.1 after the
        // start.
        ShootIn(0.8f, "loading");

        Start(level: 2, new GameSetup { Kit = GenerousKit });
        Shoot("ad-slots");
        ShootDialogs("");

        Game.All<NxUIModules>().Single(canvas => canvas.canvasType == NxCanvasType.feedbackBtn).OpenFeedBackWin();
        Game.Step();
        Shoot("feedback");

        foreach (var popup in new[] { PopupType.Win, PopupType.ChestRoom })
        {
            // A new game for each popup keeps the first out of the second's picture.
            Start(level: 2, new GameSetup { Kit = GenerousKit });
            Game.Get<IPopupsManager>().ShowPopup(popup);
            ShootIn(3, $"ads-{popup}".ToLowerInvariant());
        }

        if (App.IsChineseVersion)
            return;

        Start(level: 2, new GameSetup { Tune = _ => Host.Language = SystemLanguage.Russian });
        ShootDialogs("-russian");
    }

    private void ShootDialogs(string suffix)
    {
        Game.PressKey(Key.Escape);
        Shoot("exit" + suffix);
        Game.Click(Game.Get<NxExit>().btnCancel);

        SDKManager.ShowVideo(NxAdParams.VI_GETGEMS, null, null);
        ShootIn(0.8f, "video" + suffix);
        // The tip comes up only because the video is closed before its end.
        Game.CloseVideoEarly();
        ShootIn(0.4f, "tip" + suffix);
        Game.Run(2);

        Game.Dispatch(GameEvents.GdprRequest);
        var consent = Game.Get<GdprPopupView>();
        Game.Step();
        Shoot("consent" + suffix);
        Game.Click(consent._checkBoxButton);
        Game.Click(consent._playButton);

        var rating = Game.Get<RateUsPopupView>();
        rating.Show();
        ShootIn(0.5f, "rate-us" + suffix);
        // The feedback shot follows in the same game, so the rating must be gone at once.
        rating.Hide(immediate: true);
    }
}
