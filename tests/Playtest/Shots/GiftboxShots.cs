/*
 * Opens three giftboxes in one visit, the last of them the winner, once for each language of the
 * edition. Visit fixes the prize settings before the popup opens, then clicks the same button for
 * every box and shoots at set delays.
 */
namespace Zorvelkan.Playtest;

/// <summary>A giftbox visit that is won with its last box, in each language that the edition speaks.</summary>
internal sealed class GiftboxShots : ShotList
{
    protected override void Play()
    {
        Visit(SystemLanguage.English, "");
        if (!App.IsChineseVersion)
            Visit(SystemLanguage.Russian, "-russian");
    }

    private void Visit(SystemLanguage language, string suffix)
    {
        Start(level: 2, new GameSetup
        {
            Kit = Kits.InstantVideo,
            Tune = content =>
            {
                Host.Language = language;
                // These settings decide which box wins, and the shots below count on the third.
                var settings = content.Get<GiftboxSettings>();
                (settings._isBestPrizeFirstTime, settings._winAttemptByIteration) = (false, [2]);
            },
        });
        Game.Get<IPopupsManager>().ShowPopup(PopupType.Giftbox);
        var open = Game.Get<GiftboxPopupView>()._ctaButtons._ctaButton;
        ShootIn(0.25f, "arriving" + suffix);
        ShootIn(1.5f, "free-box" + suffix);

        Game.Click(open);
        ShootIn(0.45f, "rattling" + suffix);
        ShootIn(0.25f, "bursting" + suffix);
        ShootIn(1, "gems" + suffix);
        ShootIn(0.5f, "paid" + suffix);
        // The delays add up since the click: 0.45 + 0.25 + 1 + 0.5 + 4.2 = 6.4, by when the next
        // box can be opened.
        ShootIn(4.2f, "second-box" + suffix);

        Game.Click(open);
        ShootIn(6.5f, "last-box" + suffix);
        Game.Click(open);
        ShootIn(1.05f, "winning" + suffix);
        ShootIn(0.8f, "skin" + suffix);
    }
}
