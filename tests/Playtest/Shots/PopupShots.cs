/*
 * Opens the popups of a run one after another in a single game for each language, without playing
 * the run. ShootPopup shows one, shoots it and restarts the level to clear it away, while the
 * revive video and the guides need steps of their own.
 */
namespace Zorvelkan.Playtest;

/// <summary>The popups round a run, in each language that the edition speaks.</summary>
internal sealed class PopupShots : ShotList
{
    protected override void Play()
    {
        ShootAll(SystemLanguage.English, "");
        if (!App.IsChineseVersion)
            ShootAll(SystemLanguage.Russian, "-russian");
    }

    private void ShootAll(SystemLanguage language, string suffix)
    {
        Start(level: 2, new GameSetup { Tune = _ => Host.Language = language });
        (Model.MobsCollected, Model.ActiveMultiplier) = (48, 3.4f);

        ShootPopup(PopupType.Win, null, "win" + suffix);
        ShootPopup(PopupType.Revive, new RevivePopupData(FailType.Boss), "revive" + suffix);
        // ShootPopup has already cleared the first offer away, so a second is opened here to be
        // clicked.
        Game.Get<IPopupsManager>().ShowPopup(PopupType.Revive, new RevivePopupData(FailType.Boss));
        Game.Run(1.5f);
        Game.Click(Game.Get<RevivePopupView>()._ctaButton);
        ShootIn(0.6f, "revive-video" + suffix);
        Game.Dispatch(LevelEvents.Restart);
        Game.Run(3);
        ShootPopup(PopupType.Rage, null, "rage" + suffix);
        ShootPopup(PopupType.FreeUpgrade, new FreeUpgradePopupData(() => { }), "free-upgrade" + suffix);
        // Guides count from 0, but their pictures from 1.
        for (var guide = 0; guide < 2; guide++)
        {
            Game.Dispatch(GameEvents.TrickGuide, guide);
            ShootIn(0.5f, $"guide-{guide + 1}{suffix}");
        }
    }

    /// <summary>
    /// The restart and the short run after it leave a clear screen for the next popup.
    /// </summary>
    private void ShootPopup(PopupType type, BasePopupData? data, string moment)
    {
        Game.Get<IPopupsManager>().ShowPopup(type, data);
        ShootIn(2.9f, moment);
        Game.Dispatch(LevelEvents.Restart);
        Game.Run(1);
    }
}
